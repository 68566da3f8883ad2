using Kivo.Tests.Desktop;
using Kivo.Tests.Framework;
using Kivo.Tests.Garden;

// Some tests start this assembly as a program, for a process of their own.
return args switch
{
    ["scene", var content, .. var options] => TestScene.Run(content, options),
    ["save", var folder] => KilledSaveTests.SaveUntilKilled(folder),
    ["photo", var folder] => PhotoWindowTests.TakePhotos(folder),
    _ => 2,
};
