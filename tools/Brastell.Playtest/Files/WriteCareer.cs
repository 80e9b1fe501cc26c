using System.Diagnostics;

namespace Brastell.Playtest;

/// <summary>
/// One run of the write trial: a short career played through the screens while the disk fails as <see cref="WriteFault"/> says, then
/// a start with the fault gone. The run is judged as a player would judge it: no exception, no way home lost, no scene that shows
/// less than the one before it, and on disk all that the game did not say it had failed to save, each step whole or not at all.
/// </summary>
public sealed partial class WriteCareer : IDisposable
{
    private const string Restart = "restart with the fault gone";

    private readonly WriteFaults disk;
    private readonly string folder;
    private readonly int seed;
    private readonly List<WriteFinding> findings = [];
    private readonly List<string> cutShort = [];
    private GameDriver game = null!;
    private Ledger? ledger;
    private string step = "";
    private bool consentWithdrawn, consentAsked, toldOfAFailedSave;

    private WriteCareer(WriteFault fault, int seed)
    {
        folder = Directory.CreateTempSubdirectory("brastell-writes-").FullName;
        disk = new(fault, folder) { Notes = fault.Sweep == WriteSweep.None };
        this.seed = seed;

        // The run with no fault notes where a cut would leave another disk; the others cut where their rule says, or lose what failed.
        if (fault.Sweep is WriteSweep.None or WriteSweep.FolderSync || fault.Rule.LosesAtACut || fault.Rule.Harm is WriteHarm.CutPower or WriteHarm.Lie)
        {
            durable = new(folder, disk) { CutWhen = fault.Sweep == WriteSweep.None ? NoteCutPoint : () => disk.IsCutDue, FailedFolderSyncLands = fault.Lands };
            durable.WasCut += () => (savedAtTheCut, launchedAtTheCut) = (LastSaid(), Launching()); // As things stood at the cut itself.
        }
    }

    /// <summary>Plays the career once with the disk failing so, and judges it.</summary>
    public static WriteRunReport Play(WriteFault fault, int seed = 1)
    {
        var clock = Stopwatch.StartNew();
        using var career = new WriteCareer(fault, seed);
        try
        {
            using (SafeFile.FailWith((IFileFaults?)career.durable ?? career.disk))
                career.Run();
        }
        catch (Exception crash) when (crash is not OutOfMemoryException)
        {
            career.Find($"the trial broke off: {crash.GetType().Name}: {crash.Message}");
        }
        var disk = career.disk;
        return new(fault, disk.Writes, disk.Reads, new SortedDictionary<string, int>(disk.WritesOf.ToDictionary(), StringComparer.Ordinal),
            disk.Failed.Count, career.cutShort, career.findings, Math.Round(career.game?.GameSeconds ?? 0, 1), Math.Round(clock.Elapsed.TotalSeconds, 2),
            career.startReads, career.startWrites, disk.LogWrites)
        {
            LieChangedNothing = career.lieChangedNothing,
            Touches = disk.Touches,
            Synced = disk.Synced,
            FolderSyncs = disk.FolderSyncs,
            StartFolderSyncs = career.startFolderSyncs,
            FolderSyncFiles = disk.FolderSyncFiles,
            StartFolderSyncFiles = career.startFolderSyncFiles,
            CutPoints = career.CutPoints(),
        };
    }

    public void Dispose()
    {
        Scenes.SceneLoaded -= WatchScenes;
        try
        {
            game?.Dispose();
        }
        catch (PlaytestException)
        {
            // Its exceptions have been noted already.
        }
        disk.BringBackTheFolder();
        Directory.Delete(folder, recursive: true);
    }

    private void Run()
    {
        // A player whose first start was refused starts again; a fault that stands refuses that too.
        try
        {
            Step("first start");
            if (TryNewGame() || TryNewGame())
            {
                foreach (var leg in Legs())
                {
                    if (!TakeLeg(leg))
                        break;
                }
            }
        }
        catch (PowerCutException)
        {
            // Judged on what survived, below.
        }
        if (durable is { IsCut: false } && (disk.Fault.Rule.Harm is WriteHarm.CutPower or WriteHarm.Lie || (IsCutAfterAFolderSync || CutsAfterAFault) && disk.Failed.Count > 0))
            CutThePower();
        if (disk.Fault.SecondStart is not null)
            SecondStart();

        // A folder's sync that failed at the second start, whether its names landed or not, is judged after a cut there too.
        if (durable is { IsCut: false } && disk.Fault.SecondStart?.Harm == WriteHarm.FailFolderSync && disk.Failed.Count > 0)
            CutThePower();
        Step(Restart);
        NoteCutPoint();
        JudgeTheDisk();
        Exceptions();
        if (durable?.Unmodelled > 0)
            Find($"the model of the disk could not follow {durable.Unmodelled} move(s)");
    }

    private void Step(string name)
    {
        Settle();
        if (CutsAfterAFault && disk.Failed.Count > 0 && durable is { IsCut: false } && name != Restart)
        {
            CutThePower();
            throw new PowerCutException();
        }
        if (game is not null)
            LeftBehind();
        step = name;
        disk.Step = name;
        toldInStep.Clear();
    }

    /// <summary>Does what the trial does itself, which the disk neither counts nor fails.</summary>
    private T PastTheFaults<T>(Func<T> act)
    {
        var on = disk.IsOn;
        disk.IsOn = false;
        try
        {
            return act();
        }
        finally
        {
            disk.IsOn = on;
        }
    }

    private static Books Snapshot(GameDataIO record) => Books.Of(RecordJson.Read<GameDataIO>(RecordJson.Write(record)));

    private void Find(string what)
    {
        var first = disk.Failed.Count > 0 ? disk.Failed[0] : null;
        findings.Add(new(disk.Fault.ToString(), first?.Number ?? 0, first?.Operation.ToString() ?? "", first?.File ?? "", first?.Step ?? "", step, what));
    }
}
