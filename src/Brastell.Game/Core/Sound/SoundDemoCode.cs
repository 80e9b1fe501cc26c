using static Brastell.Game.AudioIds;

namespace Brastell.Game;

/// <summary>Shows off the two managers: a click on an object sets off effects and sounds, or switches a looping pair.</summary>
public sealed class SoundDemoCode : Component
{
    public Target[] targets = [];
    public LoopSwitch[] switches = [];

    private readonly HashSet<LoopSwitch> switchedOn = [];

    protected override void OnFrame()
    {
        if (!Input.Pressed(Key.MouseLeft) || Camera.Main is not { } camera
            || !Physics.Raycast(camera.ScreenToRay(Input.PointerPosition), out var hit))
            return;
        foreach (var target in targets)
        {
            if (target.Node != hit.Collider.Node)
                continue;
            FxManager.EnableRandomFxFromList(this, target.Effects, hit.Point, Quaternion.Identity);
            SoundManager.PlayRandomAutomaticSoundFromListAtPoint(this, target.Sounds, hit.Point);
        }
        foreach (var loop in switches)
        {
            if (loop.Node == hit.Collider.Node)
                Flip(loop);
        }
    }

    private void Flip(LoopSwitch loop)
    {
        var key = loop.Effect.ToString();
        if (switchedOn.Remove(loop))
        {
            FxManager.DisableFX(this, key);
            SoundManager.StopManualSound(this, key);
            return;
        }
        switchedOn.Add(loop);
        FxManager.EnableFx(this, loop.Effect, loop.Node.Position, Quaternion.Identity, key);
        SoundManager.PlayManualSoundAtPoint(this, loop.Sound, key, loop.Node.Position);
    }

    /// <summary>Answers a click with one of its effects and one of its sounds, at the point that was hit.</summary>
    public sealed record Target(Node Node, FxsNames[] Effects, SoundsNames[] Sounds);

    /// <summary>A click starts or stops its effect and its sound, which are held by the effect's name: "Rain", "Flame" or "Wind".</summary>
    public sealed record LoopSwitch(Node Node, FxsNames Effect, SoundsNames Sound);
}
