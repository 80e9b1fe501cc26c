namespace Brastell.Content;

/// <summary>How a <see cref="Dialog"/> comes and goes: it springs open, and sinks away as it fades.</summary>
public static class DialogMotion
{
    private const float OpenSeconds = 0.22f;
    private const float HideSeconds = 0.16f;

    private static readonly AnimationClip Opening = new(OpenSeconds)
    {
        Events = [ClipEvent.At<Dialog>(OpenSeconds, dialog => dialog.OpenComplete())],
    };

    private static readonly AnimationClip Hiding = new(HideSeconds,
        Track.Float<OpacityGroup>("", Curve.Linear((0f, 1f), (HideSeconds, 0f)), static (group, alpha) => group.Alpha = alpha),
        Track.Scale("Window", (0f, Vector3.One), (HideSeconds, new Vector3(0.9f))))
    {
        Events = [ClipEvent.At<Dialog>(HideSeconds, dialog => dialog.CloseComplete())],
    };

    /// <summary>Opening needs no clip of its own: the dialog's window already pops in whenever it is shown.</summary>
    public static AnimatorController Controller { get; } = new(
        new AnimatorState("dialog_rest"),
        new AnimatorState(Dialog.OpenState, Opening),
        new AnimatorState(Dialog.HideState, Hiding));

    /// <summary>Makes a dialog of the kit open and close through <paramref name="dialog"/>, starting hidden.</summary>
    public static Node Animated(this Node kitDialog, Dialog dialog) =>
        kitDialog.With(dialog, new OpacityGroup(), new Animator { Controller = Controller, RealTime = true, Enabled = false }).Hidden();
}
