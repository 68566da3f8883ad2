global using System.Collections;
global using com.fernwick.apps.Config;
global using com.fernwick.apps.Events;
global using com.fernwick.apps.Util;
global using RJExcelDataClass;
