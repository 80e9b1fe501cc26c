/*
 * Gives each subclass the shared options, gathers their values into a PlaytestOptions and hands it
 * to the subclass's Run, along with the parse result from which Run reads arguments of its own.
 * Execute prints the report that Run returns as one line of JSON, and the report's IsClean decides
 * the exit code. A StartupException or PlaytestException is printed as a JSON error instead, with
 * exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Encodings.Web;
using System.Text.Json;
using Brastell.Desktop;

namespace Brastell.Playtest;

/// <summary>A command of the tool, with the options that all of them share.</summary>
internal abstract class PlaytestCommand : Command
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Option<int> seed = new("--seed") { Description = "The same seed repeats a run exactly", DefaultValueFactory = _ => 1 };
    private readonly Option<string> shots = new("--shots") { HelpName = "DIR", Description = "Draw with the real renderer and save pictures here" };
    private readonly Option<string> language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong("en", "ko");
    private readonly Option<(int, int)?> size = new("--size") { HelpName = "WxH", Description = "A tall size is portrait", CustomParser = ParseSize };

    protected PlaytestCommand(string name, string description) : base(name, description)
    {
        foreach (var option in (Option[])[seed, shots, size, language])
            Add(option);
        // The int that Execute returns becomes the exit code of the process, through Invoke in the
        // main program.
        SetAction(Execute);
    }

    protected virtual (int Width, int Height) DefaultSize => (1280, 720);

    protected abstract Report Run(PlaytestOptions options, ParseResult given);

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        try
        {
            return Desktop.CommandLine.ParseSize(result.Tokens[0].Value);
        }
        catch (StartupException failure)
        {
            // The added error makes the parse fail, so a malformed size is reported to the user
            // and does not pass for an absent one.
            result.AddError(failure.Message);
            return null;
        }
    }

    private int Execute(ParseResult given)
    {
        // Without --size the value is null and DefaultSize applies: 1280 by 720 unless the
        // subclass overrides it.
        var (width, height) = given.GetValue(size) ?? DefaultSize;
        var options = new PlaytestOptions
        {
            Seed = given.GetValue(seed),
            ShotsFolder = given.GetValue(shots),
            Language = given.GetRequiredValue(language),
            Width = width,
            Height = height,
        };
        try
        {
            var report = Run(options, given);
            // The runtime type is passed because Report declares no properties: serialized as
            // Report, a HeldReport would print as {}.
            Console.WriteLine(JsonSerializer.Serialize(report, report.GetType(), Json));
            return report.IsClean() ? 0 : 1;
        }
        catch (Exception failure) when (failure is StartupException or PlaytestException)
        {
            Console.WriteLine(JsonSerializer.Serialize(new { error = failure.Message }, Json));
            return 1;
        }
    }
}
