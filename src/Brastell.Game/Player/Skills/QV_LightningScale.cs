namespace Brastell.Game;

/// <summary>A lightning field ignores scale, so this sizes it to another node, shortly after it appears.</summary>
public sealed class QV_LightningScale : Component
{
    public Node m_ParentTrans = null!;

    /// <summary>The field's extents at scale 1.</summary>
    public Vector3 lscaleOrg;

    public float delay = 0.2f;

    protected override void OnEnable() => Run(Fitting());

    private IEnumerator<Wait> Fitting()
    {
        yield return Wait.Seconds(delay);
        Node.Get<LightningField>()?.Extents = lscaleOrg * m_ParentTrans.LocalScale;
    }
}
