using System.Globalization;
using Brastell.Content;

namespace Brastell.Desktop;

/// <summary>
/// The game cannot start on this machine or with these options. The message is one line, for the player: a term and the values that
/// it takes, so that it can be said in either language. <see cref="Exception.Message"/> is the English.
/// </summary>
public sealed class StartupException(string term, params object[] values) : Exception
{
    public string Term => term;

    public override string Message => In("en");

    /// <summary>The message in the language of that two-letter code.</summary>
    public string In(string language)
    {
        // It may be told before the game has made anything known, as a mistake of the command line is.
        if (Terms.Find(term, language) is null)
            GameContent.RegisterTerms();
        return string.Format(CultureInfo.InvariantCulture, Terms.Find(term, language) ?? term, values);
    }
}
