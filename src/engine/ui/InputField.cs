namespace Tumbleberry.Engine;

/// <summary>One line of text that the player can type after clicking it.</summary>
public sealed class InputField : Button
{
    private readonly Text label;
    private bool editing;

    public InputField(Text label)
    {
        this.label = label;
        Clicked += () => World.Input.Focus(this);
    }

    /// <summary>Raised on Enter, or when the player presses elsewhere.</summary>
    public event Action<string>? EditEnded;

    public int MaxLength { get; set; } = 24;

    public string Value
    {
        get;
        set
        {
            field = value;
            label.Value = editing ? value + "|" : value;
        }
    } = "";

    internal void SetEditing(bool isEditing)
    {
        editing = isEditing;
        Value = Value;
        if (!isEditing)
        {
            EditEnded?.Invoke(Value);
        }
    }

    internal void Receive(char typed)
    {
        if (typed == '\b')
        {
            Value = Value[..Math.Max(0, Value.Length - 1)];
        }
        else if (!char.IsControl(typed) && Value.Length < MaxLength)
        {
            Value += typed;
        }
    }
}
