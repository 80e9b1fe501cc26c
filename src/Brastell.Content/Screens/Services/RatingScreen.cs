/*
 * Builds three hidden dialogs around one RateGame: the question, the row of stars and the feedback
 * form. The question leads to the stars through ShowStars, to the form through ShowMailForm, or to
 * the store through RateMarket. RateGame holds the dialogs, fields and buttons, so it decides
 * which is in view.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The rating prompt. It stays out of sight until <see cref="RateGame.Init"/> finds that it is due.</summary>
public static class RatingScreen
{
    private const int Stars = 5;

    public static Node Build(out RateGame rating)
    {
        // The local copy is needed because a lambda cannot capture an out parameter.
        var prompt = rating = new()
        {
            remindRating = 8,
            linkStore = ServiceAddresses.StorePage + PromotionPanel.OwnPackage,
            helpDeskBaseUrl = ServiceAddresses.HelpDesk,
            mailFrom = ServiceAddresses.MailSender,
            mailTo = ServiceAddresses.FeedbackMail,
        };
        prompt.ratingMarketPanel = Dialog(Term("RateTitle"),
            StarRating(out _, lit: Stars, count: Stars, size: 48),
            Paragraph(Term("RateAsk")),
            Buttons(Secondary(Term("RateStars"), prompt.ShowStars, Icons.Star), Secondary(Term("RateWrite"), prompt.ShowMailForm, Icons.Mail)),
            Buttons(Secondary(Term("RateLater"), prompt.RateLater), Primary(Term("RateStore"), prompt.RateMarket)))
            .Closable(() => prompt.CloseWindow(isRated: false)).Hidden();

        // Counting starts at 1 because the number goes to RateApplication as the rating. The
        // filled star is a child of the empty one, so hiding it leaves the outline.
        Node[] stars = [.. Enumerable.Range(1, Stars).Select(count =>
            Icon(Icons.EmptyStar, 72).With(Icon(Icons.Star, 72)).Clickable(() => prompt.RateApplication(count)).Named($"Star {count}"))];
        // The order matches the ratings: starButton[0] is one star and starButton[4] is five.
        prompt.starButton = [.. stars.Select(star => star.Require<Button>())];
        // Closing this dialog passes isRated as true, unlike the question and the mail form, which
        // pass false.
        prompt.mainPanel = Dialog(Term("RateTitle"), Row(stars), Buttons(Primary(Term("확인"), prompt.AcceptRating).Out(out prompt.acceptButton)))
            .Closable(() => prompt.CloseWindow(isRated: true)).Hidden();

        prompt.feedBackPanel = Dialog(Term("RateWrite"),
            TextField(out prompt.userMail, Term("RateYourMail")).Named("Mail address"),
            TextField(out prompt.userMessage, Term("RateYourMessage")).Named("Mail message"),
            Buttons(Primary(Term("RateSend"), prompt.SendMail, Icons.Mail)))
            .Closable(() => prompt.CloseWindow(isRated: false)).Hidden();
        prompt.userMail.MaxLength = 48;
        prompt.userMessage.MaxLength = 60;

        return ScreenCanvas("Rating prompt", SceneServices.Order + 20, prompt.ratingMarketPanel, prompt.mainPanel, prompt.feedBackPanel).With(prompt);
    }
}
