using System.Globalization;
using System.Text;

namespace Brastell.Game;

/// <summary>
/// Draws a path where the player clicks and, on a right click, writes it as the text of a path table for an enemy's mover,
/// relative to the camera and ten times larger. The file goes to the game's data folder and is never overwritten.
/// </summary>
public sealed class QV_LineRendererTest : Component
{
    public string fileName = "curve01.txt";
    public List<Vector3> linePoints = [];
    public LineRenderer lineRenderer = null!;
    public float startWidth = 1f;
    public float endWidth = 1f;

    /// <summary>Clicks closer than this to the last point add nothing.</summary>
    public float threshold = 0.001f;
    public Camera thisCamera = null!;
    public int lineCount;
    public Vector3 lastPos = new(float.MaxValue);

    /// <summary>Where the table was written last, or null.</summary>
    public string? WrittenTo { get; private set; }

    private const float TableScale = 10f;

    protected override void OnCreate()
    {
        thisCamera = Camera.Main ?? thisCamera;
        lineRenderer = Node.Get<LineRenderer>() ?? lineRenderer;
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.MouseLeft))
            Record(thisCamera.ScreenToWorld(new(Input.PointerPosition, thisCamera.NearClip)));
        if (Input.Pressed(Key.MouseRight))
            WriteFile();
    }

    public void Record(Vector3 point)
    {
        // From the starting far-away point the distance overflows to infinity, so the first click always counts.
        if (Vector3.Distance(lastPos, point) <= threshold)
            return;
        lastPos = point;
        linePoints.Add(point);
        UpdateLine();
    }

    public void UpdateLine()
    {
        lineRenderer.StartWidth = startWidth;
        lineRenderer.EndWidth = endWidth;
        lineRenderer.Count = linePoints.Count;
        for (var i = lineCount; i < linePoints.Count; i++)
            lineRenderer.Points[i] = linePoints[i];
        lineCount = linePoints.Count;
    }

    public void WriteFile()
    {
        // The name is a setting: it may only name a file in the data folder, never a path that leads elsewhere.
        if (!SafeFile.IsPlainName(fileName))
        {
            Log.Error($"\"{fileName}\" is not a plain file name; the path is not written.");
            return;
        }
        var path = App.DataPath(fileName);
        if (!SafeFile.TryCreate(path, PathTable(linePoints, thisCamera.Node.Position)))
        {
            Log.Info(fileName + " already exists.");
            return;
        }
        WrittenTo = path;
        Log.Info($"The path of {linePoints.Count} points is in {fileName}.");
    }

    /// <summary>The table's text: one row for each point, x then z, relative to the camera and ten times larger.</summary>
    public static string PathTable(IEnumerable<Vector3> points, Vector3 camera)
    {
        var text = new StringBuilder("float[,] curvePath = {\n");
        foreach (var point in points)
        {
            var (x, z) = ((point.X - camera.X) * TableScale, (point.Z - camera.Z) * TableScale);
            text.Append(CultureInfo.InvariantCulture, $"{{{x:f2}f,{z:f2}f}},\n");
        }
        return text.Append("};\n").ToString();
    }
}
