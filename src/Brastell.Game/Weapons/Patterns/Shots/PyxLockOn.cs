namespace Brastell.Game;

/// <summary>The target of a pattern, which is aimed at once for each firing.</summary>
public class PyxLockOn
{
    public bool m_setTargetFromTag;
    public string m_targetTagName = Tags.Player;
    public Node? m_targetTransform;

    public Node? FindTarget() =>
        m_targetTransform = m_targetTransform.Live() ?? (m_setTargetFromTag ? PyxUtil.GetTransformFromTagName(m_targetTagName) : null);
}

/// <summary>A target that can also be followed from line to line.</summary>
public sealed class PyxTracker : PyxLockOn
{
    public bool m_aiming;
}
