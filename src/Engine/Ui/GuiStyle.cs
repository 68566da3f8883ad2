namespace Kivo.Engine;

/// <summary>The look of an immediate-mode button.</summary>
public sealed record GuiStyle(float FontSize, Color Face);
