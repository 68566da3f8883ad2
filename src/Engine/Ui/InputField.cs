namespace Kivo.Engine;

/// <summary>One line of typed text. It takes the keyboard from a tap on it until Enter, or a tap on another field.</summary>
public sealed class InputField : Component, IPointerHandler
{
    static InputField? focused;

    /// <summary>Raised with the text when Enter ends the typing.</summary>
    public event Action<string>? Submitted;

    /// <summary>Where the text shows.</summary>
    public Text? Label { get; set; }

    public string Value { get; set; } = "";

    public bool IsFocused => focused == this;

    public void OnPointerClick(PointerEventData eventData) => focused = this;

    protected internal override void Update()
    {
        foreach (char key in Input.Typed)
        {
            if (IsFocused)
                Take(key);
        }
        Label?.Value = Value;
    }

    protected override void OnDisable()
    {
        if (IsFocused)
            focused = null;
    }

    void Take(char key)
    {
        if (key == Input.Enter)
        {
            focused = null;
            Submitted?.Invoke(Value);
        }
        else
        {
            Value = key == Input.Backspace ? Value[..Math.Max(0, Value.Length - 1)] : Value + key;
        }
    }
}
