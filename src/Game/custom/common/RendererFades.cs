namespace com.fernwick.apps.KivoInteract;

/// <summary>Fades everything that a renderer draws, such as a whole armature, and leaves its own colours alone.</summary>
static class RendererFades
{
    const string COLOR_PROP_NAME = "_Color";

    public static void SetAlpha(this Renderer renderer, float alpha) =>
        renderer.Material.SetColor(COLOR_PROP_NAME, Color.White.WithAlpha(alpha));

    public static Tween FadeAlpha(this Renderer renderer, float from, float to, float duration)
    {
        renderer.SetAlpha(from);
        return Tween.To(from, to, duration, renderer.SetAlpha, renderer.Node);
    }
}
