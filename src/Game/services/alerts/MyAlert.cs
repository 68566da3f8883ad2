namespace com.fernwick.apps.Services;

/// <summary>The bridge to the plugin that shows the platform's own alert dialog.</summary>
public sealed class MyAlert
{
    MyAlert()
    {
    }

    public static MyAlert Instance { get; } = new();

    public static string pluginName => $"{Settings.Current.AlertPluginPackage}.MyPlugin";

    /// <summary>Hears which button of the next dialog is tapped. A dialog keeps the handler that it was shown with.</summary>
    public static Action<int>? CallBack { get; set; }

    static IJavaObject? PluginInstance => field ??= Connect();

    /// <param name="strings">The title, the message and the buttons.</param>
    public void ShowAlertDialog(string[] strings)
    {
        if (strings.Length < 3)
            Log.Error("AlertView requires at least 3 strings");
        else if (PluginInstance is { } plugin)
            plugin.Call("showAlertView", strings, new AlertViewCallback(CallBack));
        else
            Log.Warning("AlertView not supported on this platform");
    }

    static IJavaObject? Connect()
    {
        IJavaObject? pluginClass = Phone.Java.FindClass(pluginName);
        pluginClass?.Set("mainActivity", Phone.Java.CurrentActivity);
        return pluginClass?.Call("getInstance") as IJavaObject;
    }

    public sealed class AlertViewCallback(Action<int>? alertHandler) : JavaProxy($"{pluginName}$AlertViewCallback")
    {
        public void onButtonTapped(int index)
        {
            Log.Info($"Button tapped: {index}");
            alertHandler?.Invoke(index);
        }
    }
}
