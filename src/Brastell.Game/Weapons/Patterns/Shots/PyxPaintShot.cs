namespace Brastell.Game;

/// <summary>Fires a picture, bottom row first: a "*" is a bullet, and a line that begins with "#" is a comment.</summary>
public class PyxPaintShot : PyxPatternShot
{
    public string? m_paintDataText;
    public float m_paintCenterAngle = 180f;
    public float m_betweenAngle = 3f;
    public float m_nextLineDelay = 0.1f;

    private string? loadedText;
    private string[] rows = [];
    private int widest;

    protected override string Essentials => "BulletSpeed or PaintDataText";
    protected override bool IsSetUp => m_bulletSpeed > 0f && m_paintDataText is not null;
    protected override int LineLength => widest;

    protected override int Begin()
    {
        if (m_paintDataText == "")
            Log.Warning("Cannot load paint data because PaintDataText file is empty.");
        if (m_paintDataText != loadedText)
            LoadPaintData(m_paintDataText!);
        return rows.Length * widest;
    }

    protected override float NextPause() => m_nextLineDelay;

    protected override PyxLaunch? Plot(int line, int place)
    {
        if (place >= rows[line].Length || rows[line][place] != '*')
            return null;

        // The first row fired places them all. An even one sits a whole step off centre.
        var cells = rows[0].Length;
        var middle = cells / 2 + (cells % 2 == 0 ? 0.5f : 0f);
        return Toward(m_paintCenterAngle + (place - middle) * m_betweenAngle);
    }

    private void LoadPaintData(string text)
    {
        rows = [.. text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Where(row => row[0] != '#').Reverse()];
        loadedText = text;
        widest = rows.Select(row => row.Length).DefaultIfEmpty().Max();
    }
}
