/*
 * Holds small helpers for test scenes: a camera switcher, a staged burn-out of a hull piece, and a
 * list of controls drawn as plain text. The components work independently of each other and need
 * only their public fields filled in. PlayerControlsDEMO draws through HelpOverlay, which keeps no
 * state and so has to be called every frame.
 */
namespace Brastell.Game;

/// <summary>Tab steps through a list of cameras.</summary>
public sealed class TRELK_CameraSwitcher : Component
{
    public Node[] CameraGOs = [];
    public int CurrentCameraIndex;

    /// <summary>
    /// Applies the preset index without moving it, so that one camera is active from the first
    /// frame.
    /// </summary>
    protected override void OnStart() => ChangeCamera(0);

    protected override void OnFrame()
    {
        if (Input.Released(Key.Tab))
            ChangeCamera(+1);
    }

    private void ChangeCamera(int by)
    {
        // With no cameras there is nothing to step through, and the index stays as it is.
        if (CameraGOs.Length > 0)
            CurrentCameraIndex = Cycle.Step(CurrentCameraIndex, by, CameraGOs.Length);
        // Every node is set, not just the old and the new one, so cameras left active in the scene
        // are put right too.
        for (var i = 0; i < CameraGOs.Length; i++)
            CameraGOs[i].Active = i == CurrentCameraIndex;
    }
}

/// <summary>Takes a hull piece through its looks: damaged and heating up, then an explosion, then burnt out.</summary>
public sealed class Test_DamageTesting : Component
{
    private const float HealthLostPerSecond = 50f;

    public Template ExplosionPrefab = null!;
    public Material[] OriginalMaterials = [];
    public Material[] Damage1Materials = [];
    public Material[] DestroyedMaterials = [];
    public float HealthMAX = 100f;

    protected override void OnStart()
    {
        // Without a renderer on the same node, nothing starts.
        if (Node.Get<Renderer>() is { } piece)
            Run(Burning(piece));
    }

    /// <summary>
    /// Runs as a coroutine: all after the yield waits until the tween has ended.
    /// </summary>
    private IEnumerator<Wait> Burning(Renderer piece)
    {
        TRELK_MaterialUpdater.Swap(piece, OriginalMaterials, Damage1Materials);
        // Fetched after the swap, so that the glow goes to the damaged material and not to the
        // original one.
        var glowing = piece.SharedMaterial;
        glowing.SetKeyword(TRELK_DamageCatcher.GlowKeyword, true);
        // HealthMAX only sets the duration: 100 at 50 per second gives two seconds, in which the
        // emission rises from black to white.
        yield return Wait.For(Tween.Play(0f, 1f, HealthMAX / HealthLostPerSecond, lost => glowing.Emission = Color.White * lost));
        ExplosionPrefab.Spawn(Node.Position, Node.Rotation).Name = "Explosion";
        // Looks for the damaged materials, so it depends on the first swap having put them on.
        TRELK_MaterialUpdater.Swap(piece, Damage1Materials, DestroyedMaterials);
    }
}

/// <summary>Lists the pilot's controls in a corner of the screen. F5 hides the list.</summary>
public sealed class PlayerControlsDEMO : Component
{
    private static readonly string[] Controls =
    [
        "Keyboard Controls:", "WASD - Turn Starship", "1 Key - Stop Engines", "2 Key - 1/4 Engine Speed", "3 Key - 1/2 Engine Speed",
        "4 Key - Full Engine Speed", "", "Mouse Controls:", "Left Mouse Button: Select Target Starship",
        "T Key: Follow Target With Camera (If Target Selected)", "R Key: Reset Following Camera", "Hold Down Right Mouse Button: Rotate Camera",
    ];

    private bool GUIHidden;

    protected override void OnFrame()
    {
        // Changes only in the frame of the key's release, since XOR with false keeps the old
        // value.
        GUIHidden ^= Input.Released(Key.F5);
        // An empty list still draws the heading, which names the key that brings the lines back.
        HelpOverlay.Show("Player Controls - Possible Setup Demo - <F5>=Hide/Show GUI", GUIHidden ? [] : Controls);
    }
}

/// <summary>The plain text in the top left corner of a test scene, in the player's language.</summary>
internal static class HelpOverlay
{
    private const float LineHeight = 20f;

    public static void Show(string heading, ReadOnlySpan<string> lines)
    {
        DebugOverlay.Label(new(10, 10, 480, LineHeight), Terms.Translate("Brastell Shipyard"));
        DebugOverlay.Label(new(20, 30, 760, LineHeight), Terms.Translate(heading));
        // Lines start at 80, below the two headings, and are 20 apart, so the third one sits at
        // 120.
        for (var line = 0; line < lines.Length; line++)
            DebugOverlay.Label(new(10, 80 + line * LineHeight, 480, LineHeight), Terms.Translate(lines[line]));
    }
}
