namespace Brastell.Game;

/// <summary>One place in the grid of games.</summary>
public sealed class PromotionSlot
{
    public Image gameImage = null!;

    /// <summary>Behind the icon of an installed game.</summary>
    public Image shadow = null!;

    /// <summary>The badge of an installed game.</summary>
    public Image gotIt = null!;

    public Button button = null!;

    internal string? Package { get; set; }
}

/// <summary>What the two layouts of the more-games panel share: asking for the list and the notice, and filling the grid.</summary>
public abstract class PromotionPanel : Component
{
    public const string OwnPackage = "com.tarnvale.qorvyn";

    public string noticeBaseUrl = "";
    public string listBaseUrl = "";

    /// <summary>A package id is appended to it.</summary>
    public string storeAppPageUrl = "";

    public List<PromotionSlot> slots = [];
    public Image crossImage = null!;
    public Image moreGameBack = null!;
    public Image moreImgae = null!;
    public Image startImgae = null!;

    /// <summary>The game of the notice, once its picture has come.</summary>
    private PromotedGame? notice;

    /// <summary>"row" or "col", as the server knows the layout.</summary>
    protected abstract string Layout { get; }

    protected virtual int IconAttempts => 1;

    public void MoreGamePageOpen(int num) => OpenStorePage(slots[num].Package);

    public void CrossMarketOpen() => OpenStorePage(notice?.Package);

    public void JsonCall() => Run(FetchingNotice());

    /// <summary>The games for the slots, from the shuffled list.</summary>
    protected virtual IEnumerable<PromotedGame> Choose(PromotedGame[] shuffled) => shuffled;

    protected virtual void OnNoticeFailed()
    {
    }

    /// <summary>Asks for the list and fills the panel from it. A list that cannot fill the grid counts as none.</summary>
    protected IEnumerator<Wait> FetchingList(Action? arrived = null, Action? filled = null, Action? failed = null)
    {
        var request = Platform.Fetch(listBaseUrl + "/real_morelist/morelist.json");
        yield return request.Done;
        var list = PromotionList.From(request.Text);
        var games = Choose(Shuffled(list?.Games ?? [])).Take(slots.Count).ToList();
        if (list is null || games.Count < slots.Count)
        {
            Log.Warning("WWW Error: " + (request.Error ?? "the list is unusable"));
            failed?.Invoke();
            yield break;
        }
        arrived?.Invoke();
        yield return Wait.For(MoreGamesOn(list, games));
        filled?.Invoke();
    }

    private static PromotedGame[] Shuffled(IReadOnlyList<PromotedGame> games) => [.. games.OrderBy(_ => Dice.Game.Value)];

    private void OpenStorePage(string? package)
    {
        if (package is not null)
            Platform.OpenAddress(storeAppPageUrl + Uri.EscapeDataString(package));
    }

    private IEnumerator<Wait> FetchingNotice()
    {
        var request = Platform.Fetch($"{noticeBaseUrl}/TarvExtNotify/ExtNotify.aspx?os=aos&id={OwnPackage}&country=empty&screen={Layout}");
        yield return request.Done;
        if (request.Error is not null)
        {
            Log.Warning("WWW Error: " + request.Error);
            OnNoticeFailed();
        }
        if (PromotedGame.FromNotice(request.Text) is { } promoted)
            yield return Wait.For(PictureCache.Fetch(promoted.Picture, name: null, attempts: 1, picture =>
            {
                crossImage.Sprite = picture;
                notice = promoted;
            }));
    }

    private IEnumerator<Wait> MoreGamesOn(PromotionList list, List<PromotedGame> games)
    {
        (string Key, IEnumerable<Image> Images)[] dressing =
        [
            ("BG_IMG_URL_" + Layout.ToUpperInvariant(), [moreGameBack]),
            ("ICONBACK_IMG_URL", slots.Select(slot => slot.shadow)),
            ("GOTIT_IMG_URL", slots.Select(slot => slot.gotIt)),
            ("MORE_IMG_URL", [moreImgae]),
            ("START_IMG_URL", [startImgae]),
        ];
        foreach (var (key, images) in dressing)
            yield return Wait.For(PictureCache.Fetch(list.Pictures.GetValueOrDefault(key), key, attempts: 1, picture => images.ToList().ForEach(image => image.Sprite = picture)));

        foreach (var (slot, game) in slots.Zip(games))
        {
            yield return Wait.For(PictureCache.Fetch(game.Picture, game.Package, IconAttempts, picture => slot.gameImage.Sprite = picture));
            slot.Package = game.Package;
            slot.button.Interactable = true;
            slot.gotIt.Node.Active = slot.shadow.Node.Active = QV_MgrPlugIn.instance?.IsInstallApp(game.Package) ?? false;
        }

        if (Preferences.GetInt("AGREE") > 0)
            (list.Rate < Dice.Game.Range(1, 11) && notice is not null ? crossImage : moreGameBack).Node.Active = true;
    }
}
