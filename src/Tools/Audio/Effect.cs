/*
 * Mixes all layers from time 0, since each layer's own sound already includes its delays.
 */
namespace Kivo.Tools.Audio;

/// <summary>Layers sounding together.</summary>
internal sealed record Effect(IReadOnlyList<Layer> Layers) : ISoundSource
{
    public Sound Render(Workbench bench) => Sound.Mix([.. Layers.Select(layer => (0.0, layer.Render(bench)))]);
}
