/*
 * Builds a star of bullets once, on creation, by copying the centre bullet along evenly spaced
 * arms under a root node. UpdateRotate then turns that root by the seconds its caller passes in,
 * so the arms move as one.
 */
namespace Brastell.Game;

/// <summary>Makes a bullet a turning star of bullets.</summary>
public sealed class PyxTentacleBullet : Component
{
    /// <summary>A child, which the arms are copies of.</summary>
    public Node m_centerBullet = null!;

    public int m_numOfTentacles = 3;
    public int m_numOfBulletsForOneTentacle = 3;
    public float m_distanceBetweenBullets = 0.5f;
    public bool m_enableCenterBullet = true;
    public PyxUtil.AXIS m_axisMove;
    public float m_rotationSpeed = 90f;

    private Node m_rootTransform = null!;

    private bool IsLevel => m_axisMove == PyxUtil.AXIS.X_AND_Z;

    protected override void OnCreate()
    {
        m_rootTransform = Node.AddChild("Root");
        // With fewer than two arms the root stays empty and the centre bullet keeps its active
        // state.
        if (m_numOfTentacles < 2)
        {
            Log.Warning("NumOfTentacles need 2 or more.");
            return;
        }

        var (axis, outward) = IsLevel ? (Vector3.Up, Vector3.Forward) : (Vector3.Forward, Vector3.Up);
        for (var arm = 0; arm < m_numOfTentacles; arm++)
        {
            // Three arms point 0, 120 and 240 degrees from outward; with 0.5 between bullets, each
            // arm's lie 0.5, 1 and 1.5 out.
            var step = Quaternion.AngleAxis(360f / m_numOfTentacles * arm, axis) * outward * m_distanceBetweenBullets;
            for (var i = 1; i <= m_numOfBulletsForOneTentacle; i++)
                m_centerBullet.Spawn(m_rootTransform).Position += step * i;
        }
        m_centerBullet.Active = m_enableCenterBullet;
    }

    public void UpdateRotate(float seconds) => m_rootTransform.Rotate((IsLevel ? Vector3.Down : Vector3.Forward) * (m_rotationSpeed * seconds));
}
