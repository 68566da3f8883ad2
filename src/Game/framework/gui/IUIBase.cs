namespace com.fernwick.apps.Panels;

/// <summary>What the panel manager tells a panel.</summary>
public interface IUIBase
{
    /// <summary>Once, right after the panel has been made.</summary>
    void OnInit();

    /// <summary>Just before it is pushed on the stack. The first argument is its data record, if it takes one.</summary>
    void OnShow(object[] args);

    /// <summary>Another panel is pushed above it.</summary>
    void OnHide();

    /// <summary>It is shown again while already on the stack. Being uncovered by a close brings no call.</summary>
    void OnReappear();

    void OnReset();

    /// <summary>It leaves the stack.</summary>
    void OnClose();
}
