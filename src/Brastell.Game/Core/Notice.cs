using System.Globalization;

namespace Brastell.Game;

/// <summary>A message that stays until the player has acknowledged it.</summary>
public sealed class Notice : Component
{
    public Node panel = null!;
    public Label text = null!;

    public bool IsOpen => panel.Active;

    public void Show(string message)
    {
        text.Text = message;
        panel.Active = true;
    }

    /// <summary>Shows the term's words, with <paramref name="names"/> (the files that it speaks of) in its places.</summary>
    public void ShowTerm(string term, params string[] names) =>
        Show(names.Length == 0 ? Terms.Translate(term) : string.Format(CultureInfo.InvariantCulture, Terms.Translate(term), names));

    /// <summary>Whether <paramref name="text"/> is what <see cref="ShowTerm"/> shows of <paramref name="term"/>, whichever files it names.</summary>
    public static bool Says(string text, string term)
    {
        var parts = Terms.Translate(term).Split(['{', '}']);
        // The term's words alternate with its places: every other part is a place's number.
        var at = 0;
        for (var index = 0; index < parts.Length; index += 2)
        {
            var found = text.IndexOf(parts[index], at, StringComparison.Ordinal);
            if (found < 0 || (index == 0 && found != 0))
                return false;
            at = found + parts[index].Length;
        }
        return at == text.Length;
    }

    public void Close() => panel.Active = false;
}
