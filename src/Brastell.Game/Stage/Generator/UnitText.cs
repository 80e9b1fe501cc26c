namespace Brastell.Game;

/// <summary>A text such as "HP=900/SCALE=2.25", in which the stage file describes a unit or a weapon.</summary>
public readonly struct UnitText(string text)
{
    private const string WeaponListMark = "BL";

    public static string WeaponList(IEnumerable<int> patterns) => WeaponListMark + string.Concat(patterns.Select(pattern => $"/{pattern}"));

    /// <summary>Pairs each pattern of a list such as "BL/7/3" with its group of the parameters, which are joined by ";".</summary>
    public static IEnumerable<(int Pattern, UnitText Parameters)> Weapons(string list, string parameters) =>
        Listed(list, WeaponListMark).Zip(parameters.Split(';'), (pattern, group) => (ToInt(pattern), new UnitText(group)));

    /// <summary>The values that follow a mark, over all pieces of a text such as "ENGINE/1;ENGINE/2".</summary>
    public static IEnumerable<string> Listed(string list, string mark) =>
        list.Split(';').Select(piece => piece.Split('/')).Where(piece => piece[0] == mark).SelectMany(piece => piece.Skip(1));

    /// <summary>The default stands in for a missing key; a value that is no number is 0.</summary>
    public int GetParamInt(string name, int def) => Find(name) is { } value ? ToInt(value) : def;

    /// <inheritdoc cref="GetParamInt"/>
    public float GetParamFloat(string name, float def) =>
        Find(name) is not { } value ? def : float.TryParse(value, out var number) ? number : 0f;

    /// <summary>Whether the key is missing, so that its default stands, or holds a whole number that passes the test.</summary>
    public bool IsMissingOrWhole(string name, Predicate<int> sound) => Find(name) is not { } value || int.TryParse(value, out var number) && sound(number);

    /// <summary>Whether the key is missing, so that its default stands, or holds a finite number that passes the test.</summary>
    public bool IsMissingOrNumber(string name, Predicate<float> sound) =>
        Find(name) is not { } value || float.TryParse(value, out var number) && float.IsFinite(number) && sound(number);

    private static int ToInt(string value) => int.TryParse(value, out var number) ? number : 0;

    private string? Find(string name) =>
        text.Split('/').Select(pair => pair.Split('=')).FirstOrDefault(pair => pair.Length == 2 && pair[0] == name)?[1];
}
