using System.CommandLine;
using Brastell.Content;
using Brastell.Desktop;

namespace Brastell.Playtest;

/// <summary>
/// Paints the program's icon at every size and writes it as the icon file that the build puts in the program. It is made here once
/// and kept beside the code, and a test holds that painting it again gives the same pictures.
/// </summary>
internal sealed class IconCommand : PlaytestCommand
{
    private readonly Argument<string> file = new("FILE") { Description = "The icon file to write: src/Brastell.Desktop/Brastell.ico" };
    private readonly Option<string> pictures = new("--pictures") { HelpName = "DIR", Description = "Also write each size here, as PNG, to look at" };

    public IconCommand() : base("icon", "Paint the program's icon at every size that Windows asks for, and write its file")
    {
        Add(file);
        Add(pictures);
    }

    protected override Report Run(PlaytestOptions options, ParseResult given)
    {
        var folder = Directory.CreateTempSubdirectory("brastell-").FullName;
        Runtime.Begin(folder, options.Seed);
        try
        {
            var painted = GameIcon.Sizes.Select(GameIcon.Picture).ToList();
            var path = Path.GetFullPath(given.GetRequiredValue(file));
            SafeFile.Write(path, IconFile.Write(painted));
            if (given.GetValue(pictures) is { } shown)
            {
                Directory.CreateDirectory(shown);
                foreach (var picture in painted)
                    SafeFile.Write(Path.Join(shown, $"icon-{picture.Width}.png"), Png.Encode(picture));
            }
            return new IconReport(path, [.. painted.Select(picture => picture.Width)]);
        }
        finally
        {
            Runtime.End();
            Directory.Delete(folder, recursive: true);
        }
    }
}

internal sealed record IconReport(string File, int[] Sizes) : Report
{
    public override bool IsClean() => true;
}
