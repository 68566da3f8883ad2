using KivoAdExt;

namespace com.fernwick.apps.Services;

/// <summary>Answers for the phone's two plugins with stand-ins that draw in the window.</summary>
sealed class DesktopJavaBridge : IJavaBridge
{
    public object CurrentActivity => this;

    public IJavaObject? Create(string className) => className == AdmobExtClientAndroid.PluginClass ? new DesktopAdPlugin() : null;

    public IJavaObject? FindClass(string className) => className == MyAlert.pluginName ? new DesktopAlertPlugin() : null;
}
