namespace Brastell.Game;

/// <summary>Shows one shot controller at a time, with its number and name, and sets it firing after a moment.</summary>
public sealed class PyxShowcaseCtrl : Component
{
    /// <summary>Seconds, on the patterns' own clock, before a newly shown controller fires.</summary>
    private const float Pause = 1f;

    public List<Node> m_goShotCtrlList = [];
    public Label? m_label;
    public int m_nowIndex;
    public string m_nowGoName = "";

    protected override void OnStart()
    {
        foreach (var shooter in m_goShotCtrlList)
            shooter.Active = false;
        Show(0);
    }

    public void Next() => Show(m_nowIndex + 1);

    public void Prev() => Show(m_nowIndex - 1);

    /// <summary>The label of the controller at a place in the list, counting from 1.</summary>
    public static string Caption(int index, string name) => string.Format(Terms.Translate("No.{0} : {1}"), index + 1, name);

    private void Show(int index)
    {
        if (m_goShotCtrlList.Count == 0)
            return;
        StopRoutines();
        m_goShotCtrlList[m_nowIndex].Active = false;
        m_nowIndex = (index % m_goShotCtrlList.Count + m_goShotCtrlList.Count) % m_goShotCtrlList.Count;
        var shown = m_goShotCtrlList[m_nowIndex];
        shown.Active = true;
        m_nowGoName = shown.Name;
        m_label?.Text = Caption(m_nowIndex, m_nowGoName);
        Run(Starting(shown));
    }

    private static IEnumerator<Wait> Starting(Node shown)
    {
        for (var waited = 0f; PyxTimer.IsWaiting(ref waited, Pause);)
            yield return Wait.Frame;
        yield return Wait.Frame;
        shown.Get<PyxShotCtrl>()?.StartShotRoutine();
    }
}
