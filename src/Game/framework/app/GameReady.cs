using KivoFWK;

namespace com.fernwick.apps;

/// <summary>Holds the logo back until the tracking permission has been settled.</summary>
public sealed class GameReady : Component
{
    public GameStartAnim? starthandle { get; set; }

    protected override void Start() => ATT.OnReady(() => starthandle?.Enabled = true);
}
