namespace Brastell.Game;

/// <summary>
/// Clears what leaves the view of a pattern scene: bullets go back to their pool, anything else but the player is destroyed.
/// Either the four boxes just outside the edges catch what enters them, or the one box over the view catches what leaves it.
/// </summary>
public sealed class PyxDestroyArea : Component
{
    /// <summary>How deep the edge boxes are, as a share of the view's shorter side.</summary>
    private const float EdgeDepth = 0.25f;

    public bool m_useCenterCollider;
    public BoxCollider? m_colCenter, m_colTop, m_colBottom, m_colRight, m_colLeft;

    protected override void OnStart()
    {
        if (Scenes.FindComponent<PyxManager>() is { m_scaleToFit: true } && Camera.Main is { } camera)
            FitTo(camera);
        m_colCenter?.Enabled = m_useCenterCollider;
        foreach (var edge in new[] { m_colTop, m_colBottom, m_colRight, m_colLeft })
            edge?.Enabled = !m_useCenterCollider;
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (!m_useCenterCollider)
            HitCheck(contact.OtherNode);
    }

    protected override void OnContactExit(in Contact contact)
    {
        if (m_useCenterCollider)
            HitCheck(contact.OtherNode);
    }

    public static void HitCheck(Node node)
    {
        if (node.Name.Contains("EnemyBullet", StringComparison.Ordinal) || node.Name.Contains("PlayerBullet", StringComparison.Ordinal))
        {
            if (node.GetInParents<PyxBullet>() is { } bullet)
                PyxObjectPool.instance.ReleaseBullet(bullet);
        }
        else if (!node.Name.Contains("Player", StringComparison.Ordinal))
            node.Destroy();
    }

    /// <summary>Puts the centre box over the view, which looks along +z at the flat plane, and the four others just outside it.</summary>
    private void FitTo(Camera camera)
    {
        var half = camera.HalfSizeAt(Vector3.Distance(camera.Node.Position, Node.Position));
        var depth = MathF.Min(half.X, half.Y) * 2f * EdgeDepth;
        Place(m_colCenter, Vector2.Zero, half * 2f);
        Place(m_colTop, new(0f, half.Y + depth / 2f), new(half.X * 2f + depth * 2f, depth));
        Place(m_colBottom, new(0f, -half.Y - depth / 2f), new(half.X * 2f + depth * 2f, depth));
        Place(m_colRight, new(half.X + depth / 2f, 0f), new(depth, half.Y * 2f));
        Place(m_colLeft, new(-half.X - depth / 2f, 0f), new(depth, half.Y * 2f));

        static void Place(BoxCollider? box, Vector2 at, Vector2 size)
        {
            if (box is null)
                return;
            box.Center = new(at.X, at.Y, 0f);
            box.Size = new(size.X, size.Y, 40f);
        }
    }
}
