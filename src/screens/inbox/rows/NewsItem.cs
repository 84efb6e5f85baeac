/*
 * Fills an inbox row from a news notice, a prize or a message, and carries out a prize's claim.
 * The fillers write to labels and a button row that Build creates, so Build must have run first. A
 * notice's buttons are turned from their data into a caption, a look and an action, and those
 * without usable data are left out. A claim goes to the server before anything in the row changes,
 * and ends with a mark in place of the button.
 */
using System.Globalization;
using Bingo.Analytics;

namespace Bingo.Inbox;

/// <summary>One row of the inbox: a news notice with its buttons, or a prize with its claim.</summary>
public sealed partial class NewsItem : Widget
{
    /// <summary>The claim button of a prize row, once it has one.</summary>
    public ButtonNoticeBehaviour? claimBtn { get; private set; }

    private static string Language => Localize.CurrentLanguage;

    public void Init(NoticeMessage notice)
    {
        SetTexts(notice.GetTitle(Language), notice.GetMessage(Language), notice.createdAt);
        LoadButtons(notice);
    }

    public void InitInboxPrizeMessage(InboxPrize prize)
    {
        SetTexts(prize.Title, prize.Message, prize.CreatedAt);
        claimBtn = AddButton(
            new(Localize.Get("Claim"), ButtonNoticeBehaviour.Normal, () => _ = Claim(prize))
        );
        // Init names a button after its caption, which is translated here, so the fixed name has
        // to be set after AddButton returns.
        claimBtn.Name = "ClaimPrize";
    }

    /// <summary>A message of the inbox's own kinds; only a text message has words to show.</summary>
    public void InitMessage(InboxMessage message)
    {
        // Kind and data must agree for a case to match. Data that does not read comes back as
        // null, matches nothing and leaves the row as it was.
        switch ((message.MessageType, Readable(message.ParseData)))
        {
            case (InboxMessageType.Text, InboxMessageData.TextData text):
                SetTexts(text.title, text.body, message.Time);
                break;
            case (
                InboxMessageType.TeamKick
                    or InboxMessageType.TeamDelete
                    or InboxMessageType.TeamRequestAccept
                    or InboxMessageType.TeamRequestReject,
                InboxMessageData.TeamData
            ):
            case (InboxMessageType.TeamDonationReceive, InboxMessageData.TeamDonationData):
                // These kinds carry no words of their own here, so the row gets only its time.
                timeTxt.Value = RowTime.Of(message.Time);
                break;
        }
    }

    /// <summary>
    /// Claims the prize and then updates the row. With 13 of the first item, the dialog's "#"
    /// becomes 13 and "*" the translated item name; only the first item is named, and the wallet
    /// refresh is handed to the dialog.
    /// </summary>
    public Task Claim(InboxPrize prize) =>
        OverlayCanvas.WrapApiCall(async () =>
        {
            // Everything below waits for this call; if it throws, the saved flag, the button and
            // the mark stay unchanged.
            await ZuvuvEzu.Instance.ClaimInboxPrize(prize.Id);
            Prefs.SetInt(SavedPrefKeys.HasInboxPrize, 0);
            Prefs.Save();
            // The flag above is saved even when the row went away during the call, because the
            // claim has gone through; only the work on the row and the dialog is skipped.
            if (IsDestroyed)
                return;

            // A prize with nothing in it has nothing to name; the wallet is brought up to date all the same.
            if (prize.Prizes is [var first, ..])
                Dialog.OpenDefault(
                    Localize
                        .Get("You got # *")
                        .Replace("#", first.amount.ToString(CultureInfo.InvariantCulture))
                        .Replace("*", Localize.Get(first.type.ToString())),
                    Localize.Get("OK"),
                    RefreshWallet
                );
            else
                RefreshWallet();
            // The button is hidden rather than destroyed, so claimBtn still refers to it, and the
            // mark joins the same button row.
            claimBtn?.Hidden();
            buttonContainer.Add(ClaimedMarker());
            AnalyticsManager.Instance?.GetLiveOpReward(prize.Prizes);
        });

    /// <summary>Fills the row with a sample prize, for working on its look.</summary>
    public void Test() =>
        InitInboxPrizeMessage(
            new()
            {
                Id = 0,
                CreatedAt = ZuvuvEzu.Utc,
                Title = "تست",
                Message = "متن پیام",
            }
        );

    private static void RefreshWallet() => MenuHooks.Wallet()?.SetData(hasAnim: true, queue: false);

    private void SetTexts(string? title, string? body, DateTime time)
    {
        // An empty or null text leaves the label as it stands instead of clearing it; the time is
        // written regardless.
        if (!string.IsNullOrEmpty(title))
            titleTxt.Value = title;
        if (!string.IsNullOrEmpty(body))
            bodyTxt.Value = body;
        timeTxt.Value = RowTime.Of(time);
    }

    private void LoadButtons(NoticeMessage notice)
    {
        // A notice with null buttons is treated as having none.
        foreach (var button in notice.buttons ?? [])
        {
            // A null title falls back to a translated "Close" or "OK", according to what the
            // button does.
            var title = button.GetTitle(Language);
            ButtonNoticeBehaviour.ButtonData? data = Readable(button.GetBehaviourData) switch
            {
                NoticeBehaviourData.Close => new(
                    title ?? Localize.Get("Close"),
                    ButtonNoticeBehaviour.CloseLook,
                    () => this.Hidden().Destroy()
                ),
                NoticeBehaviourData.OpenUrl link => new(
                    title ?? Localize.Get("OK"),
                    ButtonNoticeBehaviour.Normal,
                    () =>
                    {
                        App.OpenUrl(link.url);
                        AnalyticsManager.Instance?.OpenNewsURL(notice.id);
                    }
                ),
                NoticeBehaviourData.GoToMenu => new(
                    title ?? Localize.Get("OK"),
                    ButtonNoticeBehaviour.Normal,
                    null
                ),
                _ => null,
            };
            // Behaviour data that is unreadable, or of a kind the switch does not list, gives null
            // here, and no button is added.
            if (data is { } made)
                AddButton(made);
        }
    }

    /// <summary>Data that does not read as its kind's is no data: such a button or message shows nothing.</summary>
    private static T? Readable<T>(Func<T?> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error)
            when (error is Newtonsoft.Json.JsonException or ArgumentException or FormatException)
        {
            // Only JSON, argument and format errors end up here; other exceptions go on to the
            // caller.
            return null;
        }
    }

    private ButtonNoticeBehaviour AddButton(ButtonNoticeBehaviour.ButtonData data)
    {
        var button = buttonContainer.Add(new ButtonNoticeBehaviour());
        button.Init(data);
        return button;
    }
}
