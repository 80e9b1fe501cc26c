namespace Brastell.Game;

/// <summary>
/// Plays a sheet of pictures, a cell at a time, on its renderer's texture: rows run from the top of the sheet down. Once it has
/// played its rounds it can take itself and what carries it away.
/// </summary>
public sealed class SpriteAnimator : Component
{
    public int colCount = 8;
    public int rowCount = 8;
    public int startColNum;
    public int startRowNum;
    public int totalCells = 64;
    public float fps = 20f;
    public int repeat = 1;
    public bool autoDestruct = true;

    public int repeatCount;
    public int currentColNum;
    public int currentRowNum;

    /// <summary>One cell, as a share of the sheet.</summary>
    public Vector2 size;

    public float time;
    public int prevIndex = -1;
    public bool animationComplete;

    private Material sheet = null!;

    protected override void OnCreate()
    {
        size = new(1f / colCount, 1f / rowCount);
        if (Node.Get<Renderer>() is not { } renderer)
        {
            Enabled = false;
            return;
        }
        sheet = renderer.OwnMaterial;
        sheet.TextureScale = size;
    }

    protected override void OnFrame()
    {
        if (animationComplete || totalCells < 1)
            return;
        time += Time.Delta;
        var index = (int)(time * fps) % totalCells;
        if (index == prevIndex)
            return;
        if (prevIndex == -1)
        {
            currentColNum = startColNum;
            currentRowNum = startRowNum;
            repeatCount = repeatCount + 1;
        }

        sheet.TextureOffset = new(size.X * currentColNum, 1f - size.Y * (currentRowNum + 1));
        prevIndex = index;
        if (++currentColNum == colCount)
        {
            currentColNum = 0;
            if (++currentRowNum == rowCount)
                currentRowNum = 0;
        }

        if (index + 1 != totalCells)
            return;
        if (repeatCount == repeat)
        {
            animationComplete = true;
            if (autoDestruct)
            {
                Node.Parent?.Destroy();
                Node.Destroy();
            }
        }
        else
        {
            repeatCount = repeatCount + 1;
            currentColNum = startColNum;
            currentRowNum = startRowNum;
        }
    }
}

/// <summary>Tilts a flat sprite toward the camera about its x axis only, keeping the rest of its turn.</summary>
public sealed class SpriteLookAt : Component
{
    /// <summary>Its own turn as it was made.</summary>
    public Vector3 start;

    protected override void OnCreate() => start = Node.LocalEulerAngles;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var facing = Quaternion.Look(-camera.Node.Forward, camera.Node.Up).EulerAngles;
        Node.LocalEulerAngles = new(facing.X, start.Y, start.Z);
    }
}

/// <summary>Keeps a text over a thing in the world, where the camera sees it.</summary>
public sealed class FollowUI : Component
{
    public Node? target;
    public Label? text;

    protected override void OnCreate() => text ??= Node.Get<Label>();

    protected override void OnLateFrame()
    {
        if (text is null || Camera.Main is not { } camera)
            return;
        var seen = target.Live() is { } followed ? camera.WorldToScreen(followed.Position) : default;
        // Behind the camera a point projects onto the screen as well; a label there would be a lie.
        text.Enabled = target.IsLive() && seen.Z > 0f;
        text.Node.Position = new(seen.X, seen.Y, 0f);
    }
}
