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
            repeatCount++;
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
            repeatCount++;
            currentColNum = startColNum;
            currentRowNum = startRowNum;
        }
    }
}
