namespace Brastell.Game;

/// <summary>How the pilots' animators, which are shared assets, reach the scene.</summary>
public sealed class QV_CharMgr : Singleton<QV_CharMgr>
{
    /// <summary>The low view of a pilot who sits.</summary>
    public Node? camLowPilot;

    public QV_VRMFadeAlpha m_vrm = null!;
}

public sealed class QV_SitState : StateBehaviour
{
    public override void OnEnter(Animator animator) => QV_CharMgr.instance?.camLowPilot?.Active = true;
}

public sealed class QV_SitIdleState : StateBehaviour
{
    public override void OnEnter(Animator animator) => QV_CharMgr.instance?.m_vrm.ActiveMagicCirlce(0.5f);
}

public class QV_SitRiseState : StateBehaviour
{
    public override void OnEnter(Animator animator) => QV_CharMgr.instance?.camLowPilot?.Active = false;
}

/// <summary>Standing also ends the low view: a pilot who has just been swapped in never rose.</summary>
public sealed class QV_HighIdleState : QV_SitRiseState;
