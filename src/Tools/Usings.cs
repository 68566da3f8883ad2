global using com.fernwick.apps.KivoInteract;
global using Kivo.Tools.Bundles;
global using Kivo.Tools.Compiler;
global using Kivo.Tools.Drawings;
global using Kivo.Tools.Rooms;
global using Kivo.Tools.Sources;
global using Kivo.Tools.Tables;
global using RJExcelDataClass;
