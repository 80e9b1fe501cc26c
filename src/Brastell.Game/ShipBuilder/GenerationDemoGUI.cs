/*
 * Moves the demo scene's camera from the keyboard and chooses which help text is drawn over it.
 * OnStart places the camera, then OnLateFrame reads the keys and draws the overlay from
 * CurrentState. Keys are read before drawing, so a press of F5 shows in the same frame.
 */
namespace Brastell.Game;

public enum GenerationGUIStates { Hidden, Controls, Instructions }

/// <summary>The camera and the overlay of the scene that draws random ships.</summary>
public sealed class GenerationDemoGUI : Component
{
    /// <summary>
    /// Built once, one heading for each state in enum order. The state's number is the index, so
    /// the enum must keep counting up from 0 without gaps.
    /// </summary>
    private static readonly string[] Headings = Array.ConvertAll(Enum.GetValues<GenerationGUIStates>(),
        state => $"Starship Generation - Demo - <F5>=Toggle GUI (Controls/Instructions/Hidden) : {state}");

    private static readonly string[] Controls =
    [
        "Currently Generated Starship Info:", "", "Starship Generation Controls:", "<SPACE>: Generate New Starship", "<C>: Next Colour Scheme", "",
        "Camera Controls:", "<W><S>: Move Camera Up/Down", "<A><D>: Move Camera Left/Right", "<Q><E>: Zoom Camera In/Out",
        "<R>: Reset Camera To Original Position",
    ];

    private static readonly string[] Instructions =
    [
        "Instructions", "", "Press Space for a new random ship.", "",
        "To keep one, note its sections from stern to bow", "and list them in TestShips: the template can then be",
        "spawned in any scene that has the capital ships' managers.",
    ];

    public GenerationGUIStates CurrentState = GenerationGUIStates.Controls;

    /// <summary>The pivot that the camera turns round.</summary>
    public Node CameraTargetTransform = null!;

    public Node CameraTransform = null!;
    public float CameraRotationSpeed = 25f;
    public float CameraVerticleMoveSpeed = 2.5f;
    public float CameraZoomSpeed = 2f;

    protected override void OnStart() => ResetCamera();

    protected override void OnLateFrame()
    {
        CameraTargetTransform.RotateInWorld(Vector3.Up, Cycle.Axis(Key.A, Key.D) * CameraRotationSpeed * Time.Delta);
        CameraTransform.Translate(Vector3.Up * (Cycle.Axis(Key.W, Key.S) * CameraVerticleMoveSpeed * Time.Delta));
        // Scaling the local position changes the distance from the parent's origin but not the
        // direction. With an axis value of 1 at 60 frames a second the factor is about 1.033, and
        // with no key held it is 1.
        CameraTransform.LocalPosition *= 1f + Cycle.Axis(Key.E, Key.Q) * CameraZoomSpeed * Time.Delta;
        if (Input.Released(Key.R))
            ResetCamera();
        if (Input.Released(Key.F5))
            CurrentState = Cycle.Step(CurrentState, +1);

        if (CurrentState == GenerationGUIStates.Instructions)
            DebugOverlay.Box(new(4, 72, 480, 160));
        // Hidden still passes its heading with no lines below it, so the F5 hint stays on the
        // screen.
        HelpOverlay.Show(Headings[(int)CurrentState], CurrentState switch
        {
            GenerationGUIStates.Controls => Controls,
            GenerationGUIStates.Instructions => Instructions,
            _ => [],
        });
    }

    private void ResetCamera()
    {
        // Pivot and camera are reset together, because turning changes the one and moving or
        // zooming the other.
        CameraTargetTransform.EulerAngles = new(0f, 45f, 0f);
        CameraTransform.LocalPosition = new(0f, 6f, 20f);
    }
}
