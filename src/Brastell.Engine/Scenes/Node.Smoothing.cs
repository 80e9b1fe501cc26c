namespace Brastell.Engine;

// Physics steps come at 50 Hz and pictures at 60 or more. Each node remembers what the latest step did to it, and is drawn
// with the share of that movement held back which "has not happened yet". The rules never see any of this.
public sealed partial class Node
{
    /// <summary>No bullet covers this much in a step, so a longer move is a jump and is shown as one.</summary>
    private const float JumpDistance = 60f;

    private int movedInStep = -1;
    private int unsmoothedStep = -1;
    private Vector3 stepTravel;
    private Quaternion rotationBeforeStep;

    private int drawnInFrame = -1;
    private bool drawnBehind;
    private Matrix4x4 drawMatrix;

    /// <summary><see cref="WorldMatrix"/> as it should be seen in this frame. For drawing only.</summary>
    public ref readonly Matrix4x4 DrawMatrix => ref RefreshDrawMatrix() ? ref drawMatrix : ref WorldMatrix;

    /// <summary>
    /// For a node that is moved every frame to keep up with one that moves in steps: it is drawn with the same lag as
    /// that node, so that the two do not jitter against each other.
    /// </summary>
    public Node? DrawnWith { get; set; }

    /// <summary>Shows whatever the current step does to this node as a jump.</summary>
    public void SkipSmoothing()
    {
        unsmoothedStep = Time.StepCount;
        movedInStep = -1;
    }

    private void NoteMove(Vector3 travel)
    {
        if (JoinStep())
            stepTravel += travel;
    }

    private void NoteTurn(Quaternion rotation)
    {
        if (!JoinStep())
            rotationBeforeStep = rotation;
    }

    private bool JoinStep()
    {
        if (!Time.InStep || unsmoothedStep == Time.StepCount)
            return false;
        if (movedInStep != Time.StepCount)
        {
            movedInStep = Time.StepCount;
            stepTravel = Vector3.Zero;
            rotationBeforeStep = localRotation;
        }
        return true;
    }

    /// <summary>Returns whether the node is drawn anywhere but at its world pose.</summary>
    private bool RefreshDrawMatrix()
    {
        if (drawnInFrame == Time.FrameCount)
            return drawnBehind;
        drawnInFrame = Time.FrameCount;

        var moved = movedInStep == Time.StepCount && stepTravel.LengthSquared() < JumpDistance * JumpDistance;
        var parentBehind = Parent?.RefreshDrawMatrix() ?? false;
        var leader = DrawnWith.Live();
        drawnBehind = moved || parentBehind || leader is not null;
        if (leader is not null)
        {
            drawMatrix = WorldMatrix;
            drawMatrix.Translation += leader.DrawMatrix.Translation - leader.Position;
        }
        else if (drawnBehind)
        {
            var shown = Time.StepFraction;
            drawMatrix = moved
                ? Compose(localPosition - stepTravel * (1f - shown), Quaternion.Lerp(rotationBeforeStep, localRotation, shown), localScale)
                : Compose(localPosition, localRotation, localScale);
            if (Parent is not null)
                drawMatrix *= Parent.DrawMatrix;
        }
        return drawnBehind;
    }
}
