namespace Kivo.Tools.Rooms;

/// <summary>A room as its author wrote it. Its middle is the origin of the world.</summary>
public sealed class RoomSource(Yaml settings, Drawing backdrop)
{
    public Yaml Settings { get; } = settings.Only("id", "name", "music", "welcome", "start", "cast", "units");

    public int Id => Settings["id"].Int;

    public string Name => Settings["name"].Text;

    public Drawing Backdrop => backdrop;

    public float Width => backdrop.ViewBox.Width;

    /// <summary>The x at which the camera looks whenever the room is entered.</summary>
    public float Start => Settings.Find("start")?.Float ?? Width / 2;

    public List<UnitSource> Units { get; } = [];

    public UnitSource Floor =>
        Units.Find(unit => unit.PresetNames.Contains("floor")) ?? throw Settings.Error("the room has no floor");

    /// <summary>From the pixels of the backdrop, y down.</summary>
    public Vector2 ToWorld(Vector2 at) => new Vector2(at.X - Width / 2, Screen.Height / 2 - at.Y) / Sprite.PixelsPerUnit;
}
