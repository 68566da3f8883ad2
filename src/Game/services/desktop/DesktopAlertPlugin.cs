namespace com.fernwick.apps.Services;

/// <summary>Stands in for the alert plugin, as both its class and its one object, with a modal dialog in the window.</summary>
sealed class DesktopAlertPlugin : IJavaObject
{
    public object? Call(string method, params object[] args) => (method, args) switch
    {
        ("getInstance", []) => this,
        ("showAlertView", [string[] texts, JavaProxy answer]) => Show(texts, answer),
        _ => throw new MissingMethodException(MyAlert.pluginName, method),
    };

    // There is only one window, so the activity is not needed.
    public void Set(string field, object value)
    {
    }

    static Node Show(string[] texts, JavaProxy answer)
    {
        Node dialog = SystemSheet.Show(SystemSheet.Kind.Alert);
        dialog.Require<Text>("title").Value = texts[0];
        dialog.Require<Text>("message").Value = texts[1];
        Offer("cancel", texts[2], AlertButton.Later);
        Offer("action", texts.ElementAtOrDefault(3), AlertButton.Action);
        return dialog;

        void Offer(string name, string? caption, int index)
        {
            Node button = dialog.Child(name);
            (button.Active, button.Require<Text>("label").Value) = (caption is not null, caption ?? "");
            UUIEventMultListener.Get(button).OnClick = _ =>
            {
                dialog.DestroyImmediate();
                answer.Invoke(nameof(MyAlert.AlertViewCallback.onButtonTapped), index);
            };
        }
    }
}
