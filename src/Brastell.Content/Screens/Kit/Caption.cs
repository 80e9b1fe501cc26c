namespace Brastell.Content;

/// <summary>What a label says: a plain string, shown as it stands, or a term from <see cref="Kit.Term"/>.</summary>
public readonly record struct Caption(string? Text, bool IsTerm)
{
    public static implicit operator Caption(string text) => new(text, IsTerm: false);

    internal void ShowOn(Label label)
    {
        if (IsTerm)
            label.Term = Text;
        else
            label.Text = Text ?? "";
    }
}
