namespace Kivo.Engine;

/// <summary>One animated channel of one node, with the value it was drawn with.</summary>
sealed class PoseSlot(Node node, Channel channel)
{
    readonly float rest = channel switch
    {
        Channel.X => node.LocalPosition.X,
        Channel.Y => node.LocalPosition.Y,
        Channel.Turn => node.LocalRotation,
        Channel.ScaleX => node.LocalScale.X,
        Channel.ScaleY => node.LocalScale.Y,
        Channel.Alpha => node.Opacity,
        _ => node.Active ? 1 : 0,
    };

    float shown = float.NaN;
    float fadeFrom = float.NaN;

    /// <summary>The track of the current clip; without one the channel rests.</summary>
    public Track? Track { get; set; }

    public bool Drives(Node other, Channel otherChannel) => node == other && channel == otherChannel;

    public void BeginFade() => fadeFrom = shown;

    public void Apply(float time, float weight)
    {
        float value = Track?.Sample(time) is not { } key ? rest : channel switch
        {
            Channel.X or Channel.Y or Channel.Turn => rest + key,
            Channel.ScaleX or Channel.ScaleY => rest * key,
            _ => key,
        };
        if (weight < 1 && channel != Channel.Show && !float.IsNaN(fadeFrom))
            value = float.Lerp(fadeFrom, value, weight);
        if (value != shown)
            Write(shown = value);
    }

    /// <summary>
    /// Poses the channel in full as its track stands at a time, unless it shows or hides the node: whether a node is there
    /// is more than a matter of drawing it, and is left as it is.
    /// </summary>
    public void Settle(float time)
    {
        if (channel != Channel.Show)
            Apply(time, 1);
    }

    void Write(float value)
    {
        switch (channel)
        {
            case Channel.X: node.LocalPosition = node.LocalPosition.WithX(value); break;
            case Channel.Y: node.LocalPosition = node.LocalPosition.WithY(value); break;
            case Channel.Turn: node.LocalRotation = value; break;
            case Channel.ScaleX: node.LocalScale = node.LocalScale.WithX(value); break;
            case Channel.ScaleY: node.LocalScale = node.LocalScale.WithY(value); break;
            case Channel.Alpha: node.Opacity = value; break;
            case Channel.Show: node.Active = value > 0.5f; break;
        }
    }
}
