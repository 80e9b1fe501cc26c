/*
 * Casts a ray from the pointer each frame to learn whether it is on the pilot's body or head. From
 * that one answer OnFrame reports new touches, places the hand marker, and switches the hands,
 * sparks and outlines. isTouched and isHovered remember the last state, so sparks and outlines are
 * changed only when it changes.
 */
namespace Brastell.Game;

/// <summary>Answers a touch on the pilot with sparks and a marker under the finger.</summary>
public sealed class QV_TouchAndEmotion : Component
{
    private const float LandscapeScale = 0.5f, PortraitScale = 0.34f;
    private const float TouchReach = 1000f;

    /// <summary>Sized by the screen's orientation.</summary>
    public Node portrait_TR = null!;

    public Collider bodyArea = null!, headArea = null!;
    public ParticleSystem touchParticle = null!;
    public Node handGroup = null!;
    public Renderer handMesh_Released = null!, handMesh_Pressed = null!;

    /// <summary>Told when a touch lands on the pilot: true for the head.</summary>
    public Action<bool>? touched;

    /// <summary>Shown while the pointer is on the pilot.</summary>
    public List<QV_Outline> outlines = [];

    private bool isTouched, isHovered;

    protected override void OnStart() => ShowTouch();

    /// <summary>
    /// No frame follows to clear the outlines once this is disabled.
    /// </summary>
    protected override void OnDisable() => Hover(false);

    protected override void OnFrame()
    {
        ChangedScreenMode();
        if (Camera.Main is not { } camera)
            return;
        var ray = camera.ScreenToRay(Input.PointerPosition);
        // Null when the pointer is over the UI or nothing lies within reach, which then counts as
        // off the pilot.
        var under = !Pointer.IsOverUi && Physics.Raycast(ray, out var hit, TouchReach) ? hit.Collider : null;
        var isOnPilot = under == bodyArea || under == headArea;
        if (isOnPilot && Input.Pressed(Key.MouseLeft))
            touched?.Invoke(under == headArea);

        // One unit nearer than the head along the ray: with the head 6 units from the ray's
        // origin, the hand sits at 5.
        handGroup.Position = ray.At(Vector3.Distance(ray.Origin, headArea.Node.Position) - 1f);
        // Holding the button while sliding onto the pilot counts here as well, though touched is
        // told only of a press that begins there.
        if (isTouched != (Input.Held(Key.MouseLeft) && isOnPilot))
        {
            isTouched = !isTouched;
            ShowTouch();
        }
        // Needs the updated isTouched, so that the open and the pressed hand are not shown
        // together.
        handMesh_Released.Enabled = isOnPilot && !isTouched;
        Hover(isOnPilot);
    }

    public void ChangedScreenMode() => portrait_TR.LocalScale = new(Screen.IsPortrait ? PortraitScale : LandscapeScale);

    private void Hover(bool isOnPilot)
    {
        if (isHovered == isOnPilot)
            return;
        isHovered = isOnPilot;
        foreach (var outline in outlines)
            outline.Enabled = isOnPilot;
    }

    private void ShowTouch()
    {
        handMesh_Pressed.Enabled = isTouched;
        if (isTouched)
            touchParticle.Play();
        else
            touchParticle.Stop();
    }
}
