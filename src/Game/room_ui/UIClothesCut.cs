/*
 * Runs the cutting game from one coroutine, started when the panel is shown with a known cloth.
 * The finger handlers only record where the touch is; each frame Trace offers that point to the
 * path, which decides whether the scissors step. Once the path is finished the coroutine
 * celebrates, schedules the event that hands on the cloth and its pattern, and closes the panel.
 */
namespace com.fernwick.apps.Panels;

/// <summary>The cutting game: the child leads the scissors round a dress, which the sewing machine then makes.</summary>
public sealed class UIClothesCut : UIBase
{
    const string MASK_TEX_PROP_NAME = "_MaskTex";
    const string MASK_TILE_OFFSET_NAME = "_MaskTileOffset";
    const string IMG_AB_NAME = "images/ui/uiclothescut";
    const float ORIGIN_CENTER_TILEOFFSET = 1;
    const float CLOTH_CENTER_TIELOFFSET = 3.34f;
    const float TWEEN_ALPHA_DURATION = 1;
    const float CLOSE_DURATION = 5;
    const float SuccessDelay = 0.5f;
    const float SewingDelay = 0.5f;

    readonly LoopingSound clippingClip = new(SoundIds.Scissors);

    /// <summary>The screen position of the finger that holds the scissors; null while none does.</summary>
    Vector2? pointer;

    /// <summary>
    /// True only while WinCoroutine runs its tracing loop; presses outside it are refused.
    /// </summary>
    bool isTracing;

    public override UIPanelID WindowID => UIPanelID.ClothesCut;

    public CuttingPath Path { get; } = new();

    RectNode Circle => field ??= Node.ChildRect("circle");

    LineGraphic Line => field ??= Node.Require<LineGraphic>("line");

    Image Center => Node.Require<Image>("center");

    Node Success => Node.Child("chenggong");

    public override void OnInit()
    {
        Success.Active = false;
        // Puts the scissors on the outline's first corner and starts the drawn line at the same
        // point.
        Line.Points = [Circle.AnchoredPosition = Path.LatestPos];

        UUIEventMultListener scissors = UUIEventMultListener.Get(Circle);
        scissors.OnDownWithData = (_, touch) => OnPressCircleHandle(touch.Position);
        // A drag moves the point only after an accepted press, so one whose press was refused
        // cannot start the cutting.
        scissors.OnDragWithData = (_, touch) => pointer = pointer is null ? null : touch.Position;
        scissors.OnUp = _ => OnUpCircleHandle();
        UUIEventMultListener.Get(Node.Child("close"), ifPlayCommonAudio: false).OnClick = _ => ClosePanel();
    }

    public override void OnShow(object[] args)
    {
        base.OnShow(args);
        WhileShown.Own(clippingClip);
        if (args is [DClothesCut data, ..] && DataManager.Instance.GetClothesCutItemByID(data.clothesCutId) is { } cloth)
            WhileShown.Run(WinCoroutine(cloth));
    }

    public void ClosePanel()
    {
        Sound.Play(SoundIds.PanelClose);
        Close(EUIpanelCloseType.Dispose);
    }

    void OnPressCircleHandle(Vector2 position)
    {
        if (!isTracing)
            return;
        pointer = position;
        clippingClip.Start();
    }

    void OnUpCircleHandle()
    {
        pointer = null;
        clippingClip.Stop();
    }

    IEnumerator WinCoroutine(clothesCutItem cloth)
    {
        Texture? pattern =
            cloth.clothPath == "" ? null : Modules.Assets.LoadAssetFromBundle<Texture>(IMG_AB_NAME, cloth.clothPath);
        ShowPattern(pattern);
        // Trace runs once after each frame's yield, so the scissors advance at most one step of 13
        // units a frame, however far ahead the finger is. A finger held still ahead of them keeps
        // them moving.
        for (isTracing = true; !Path.IsFinished; Trace())
            yield return null;
        isTracing = false;

        // Acts as if the finger had lifted, since it may still be down when the last corner is
        // reached; otherwise the scissors' sound would go on.
        OnUpCircleHandle();
        Node.Child("cover").Active = false;
        Circle.TweenOpacity(0, TWEEN_ALPHA_DURATION);
        Center.TweenFade(0, TWEEN_ALPHA_DURATION);
        yield return new WaitForSeconds(SuccessDelay);

        Modules.Analytics.LogCreateClothesTimes();
        Success.Active = true;
        Sound.Play(SoundIds.WellDone);
        yield return new WaitForSeconds(CLOSE_DURATION);

        // Started through WaitHandle and not waited for here, because the panel is disposed of on
        // the next line; the event follows half a second later.
        WaitHandle.StartAfterSeconds(SewingDelay, () => WBEGameEvent.GENERATE_CUSTOM_CLOTHES.Send(cloth, pattern));
        ClosePanel();
    }

    void ShowPattern(Texture? pattern)
    {
        // The tile offset is 3.34 with a pattern and 1 without. A null pattern is still set on all
        // three images, replacing whatever texture they had.
        Center.Material.SetFloat(MASK_TILE_OFFSET_NAME, pattern is null ? ORIGIN_CENTER_TILEOFFSET : CLOTH_CENTER_TIELOFFSET);
        foreach (Image cloth in (Image[])[Node.Require<Image>("clothes"), Center, Success.Require<Image>("dress")])
            cloth.Material.SetTexture(MASK_TEX_PROP_NAME, pattern);
    }

    void Trace()
    {
        // The touch goes from screen to world to the line's own space, where the path is measured.
        // A point is added only when Follow reports a step, so a waiting finger does not lengthen
        // the line.
        if (pointer is { } screen && Path.Follow(Line.Node.ToLocal(RTransform.ScreenToWorld(screen))))
            Line.Points.Add(Circle.AnchoredPosition = Path.LatestPos);
    }

    /// <param name="clothesCutId">The cloth to cut.</param>
    public readonly record struct DClothesCut(int clothesCutId);
}
