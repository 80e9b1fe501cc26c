namespace Brastell.Game;

/// <summary>Makes up planet names. The same seed text gives the same names in the same order.</summary>
public sealed class PlanetNamer(string seedN)
{
    private static readonly string[] titles = ["New", "Proxima", "Psi", "Alpha", "Beta", "Delta", "Gamma", "Epsilon", "Sigma"];

    private static readonly string[] first =
    [
        "Hel", "Bal", "Can", "Mal", "Gal", "Aven", "Far", "Fat", "Fur", "Ot", "Gor", "Un", "Min", "Hel", "Khaf", "Tar", "Vord", "Sol",
        "Avan", "Os", "Erm", "Avit", "Ber", "Uaf", "Att", "Val", "Avit", "Gil", "Nord", "Sing", "Riv", "Delt", "Az", "Rek", "Ant", "Mag",
        "Cat", "Lat", "Ekur", "Lan", "Oc", "Bak", "Om", "Carac", "Shon", "Phob", "Blerr", "Harmon", "Vent", "Max", "Lum", "Dor", "Lad",
        "Fid", "End", "God", "Gav", "Gald", "Hal", "Had", "Kev", "Cham", "Lor", "Mar", "Op", "Qat", "Rav", "Ral", "Rel",
    ];

    private static readonly string[] second =
    [
        "ion", "zar", "ina", "erius", "ana", "tia", "ia", "alus", "aria", "ra", "una", "vos", "ania", "is", "ius", "lon", "ria", "adria",
        "alla", "ataine", "lingen", "ara", "da", "iri", "asta", "icron", "icore", "ian", "eer", "etor", "eon", "cus", "ra", "ron",
    ];

    private readonly Random randomName = TextSeed.Generator(seedN);

    public string GenerateName()
    {
        var prefix = randomName.Next(4) == 0 ? Draw(titles) + " " : "";
        var core = Draw(first) + Draw(second);
        var suffix = randomName.Next(5) == 0 ? " " + Draw(first) + Draw(second) : "";
        return prefix + core + suffix;
    }

    // The last entry of a list is never drawn. Drawing it now would rename every player's planets and so reshape their stages.
    private string Draw(string[] syllables) => syllables[randomName.Next(syllables.Length - 1)];
}
