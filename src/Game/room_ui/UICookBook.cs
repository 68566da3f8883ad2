namespace com.fernwick.apps.Panels;

/// <summary>The open cookbook, with every recipe in pictures. Any tap shuts it.</summary>
public sealed class UICookBook : UIBase
{
    public override UIPanelID WindowID => UIPanelID.CookBook;

    public override void OnInit() => OnTap("", () => Close(EUIpanelCloseType.Dispose));
}
