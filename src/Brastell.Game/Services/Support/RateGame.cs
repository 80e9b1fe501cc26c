/*
 * Weighs a visit count against two saved numbers to decide whether to ask for a rating, then leads
 * the player through three panels, lighting one at a time. Init comes first at each showing, since
 * it clears the stars and the flag that lets the reward be requested again. Accepting splits on
 * the stars: high ratings go on to the store panel, low ones straight to the help desk page.
 * Closing or leaving for a page saves the app as rated, which stops later prompts, while "later"
 * only raises the visit count needed.
 */
using System.Runtime.InteropServices;

namespace Brastell.Game;

/// <summary>
/// Asks, after enough visits, for a rating or for feedback. After a stage it stands before the reward panel, so every way
/// out of it asks for that panel, once.
/// </summary>
public sealed class RateGame : Component
{
    private const string RemindKey = "remindRating";
    private const string RatedKey = "isAppRated";
    private const int StarsForTheStore = 4;

    /// <summary>The visits before the prompt first comes, and again after each "later".</summary>
    public int remindRating = 5;

    public string linkStore = "";
    public string helpDeskBaseUrl = "";
    public MailAccount mailFrom = null!;
    public string mailTo = "";

    public Node mainPanel = null!;
    public Node ratingMarketPanel = null!;
    public Node feedBackPanel = null!;

    /// <summary>The children of each are what shows when it is lit.</summary>
    public Button[] starButton = [];

    public Button acceptButton = null!;
    public TextInput userMail = null!;
    public TextInput userMessage = null!;

    private int ratedApp;
    private bool rewardRequested;

    /// <summary>Opens the prompt if it is due, and returns whether it did.</summary>
    public bool Init(int gameOpenCounter)
    {
        // With nothing saved the threshold is remindRating, so a count of 5 is due and 4 is not. A
        // saved 1 under RatedKey rules the prompt out whatever the count.
        var due = Preferences.GetInt(RemindKey, remindRating) <= gameOpenCounter && Preferences.GetInt(RatedKey) != 1;
        rewardRequested = false;
        RateApplication(0);
        ShowOnly(due ? ratingMarketPanel : null);
        return due;
    }

    public void ShowRateMarket() => ShowOnly(ratingMarketPanel);

    public void ShowStars() => ShowOnly(mainPanel);

    public void ShowMailForm() => ShowOnly(feedBackPanel);

    public void RateApplication(int rate)
    {
        ratedApp = rate;
        // Init passes 0, so the button stays off until a star is chosen.
        acceptButton.Interactable = rate >= 1;
        for (var star = 0; star < starButton.Length; star++)
        {
            // Stars count from 0: a rate of 3 lights 0, 1 and 2 and darkens the rest.
            foreach (var light in starButton[star].Node.Children)
                light.Active = star < rate;
        }
    }

    public void AcceptRating()
    {
        AnalyticsManager.ReportRateApp(ratedApp);
        if (ratedApp >= StarsForTheStore)
            ShowRateMarket();
        else
            ShowFeedBack();
    }

    /// <summary>
    /// Opens the help desk's page, not feedBackPanel, which ShowMailForm lights.
    /// </summary>
    public void ShowFeedBack() => LeaveFor(TarnvaleDoor.HelpDeskPage(helpDeskBaseUrl));

    public void RateMarket()
    {
        AnalyticsManager.ReportRateType("Rated and open store");
        LeaveFor(linkStore);
    }

    public void RateLater()
    {
        AnalyticsManager.ReportRateType("Rate later");
        // Counts on from the saved threshold, not from the current visit: 5 becomes 10, then 15.
        Preferences.SetInt(RemindKey, Preferences.GetInt(RemindKey, remindRating) + remindRating);
        RequestReward();
        ShowOnly(null);
    }

    public void CloseWindow(bool isRated)
    {
        if (isRated)
            AnalyticsManager.ReportRateType("Rated and close");
        // Saved even when isRated is false, so a trip to the help desk or a sent mail also ends
        // the prompts. The argument only decides whether a report goes out.
        Preferences.SetInt(RatedKey, 1);
        RequestReward();
        ShowOnly(null);
    }

    /// <summary>A mail that cannot be sent leaves the form open, with what was typed.</summary>
    public void SendMail()
    {
        AnalyticsManager.ReportRateType("Rated and send Feedback");
        // Comes before the sending, so the reward does not hang on the mail getting through. The
        // request in CloseWindow then does nothing.
        RequestReward();
        // A mail subject is a single header line, so line breaks in the typed address are taken
        // out.
        var subject = $"Feedback Mail ({userMail.Text.ReplaceLineEndings("")})";
        if (App.Service<IMail>().Send(mailFrom, mailTo, subject, MailBody()))
            CloseWindow(isRated: false);
        else
            Log.Warning("The feedback mail could not be sent.");
    }

    private string MailBody()
    {
        var rule = new string('-', 58);
        return $"""
            Hi
            This is a feedback message sent from your application.

            Feedback Data:
            {rule}
            User mail: {userMail.Text}
            Company Name: Tarnvale
            Product Name: Brastell
            Bundle Identifier: {PromotionPanel.OwnPackage}
            Application Build Version: {typeof(RateGame).Assembly.GetName().Version}
            Engine Build Version: {typeof(Node).Assembly.GetName().Version}
            Device System Language: {Platform.Device.SystemLanguage}
            Platform: {RuntimeInformation.RuntimeIdentifier}
            User Rate: {ratedApp}
            {rule}

            Feedback Message:
            {rule}
            {userMessage.Text}
            {rule}

            """.ReplaceLineEndings("\n");
    }

    private void LeaveFor(string address)
    {
        CloseWindow(isRated: false);
        IStageEnding.Current?.NotePageOpening();
        Platform.OpenAddress(address);
    }

    private void RequestReward()
    {
        if (rewardRequested)
            return;
        rewardRequested = true;
        IStageEnding.Current?.RewardShowDirect();
    }

    private void ShowOnly(Node? shown)
    {
        foreach (var panel in (Node[])[mainPanel, ratingMarketPanel, feedBackPanel])
            panel.Active = panel == shown;
    }
}
