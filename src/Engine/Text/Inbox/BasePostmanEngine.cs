/*
 * Keeps mail and news in one list, read from the save on first use and written back whole after a
 * change. Letters drafted from templates go through Send, finished texts through
 * SendGenericMessage, and both end in sendGenericMessage, which appends the item, trims the list
 * and saves. IsNews alone tells the two kinds apart, so they share one limit. A subclass supplies
 * Init to fill postmanData, which is empty until then.
 */
namespace TarvoEngine20.Text.Inbox;

/// <summary>The stored inbox and the one path that every mail takes into it.</summary>
public abstract partial class BasePostmanEngine : IPostmanEngine
{
    public const string PREFS_POSTMAN = "PREFS_POSTMAN";
    public const int MAX_MESSAGES = 200;
    public const string LINEBREAK = "<br/>";

    private const int ListedNewsCount = 16;

    private List<PostmanMessage>? listMessages;

    protected PostmanData postmanData = new();

    protected virtual string TemplatePath => "Data/postman";

    public abstract void Init();

    /// <summary>
    /// Later calls return the same list, so a method here edits it in place and then only has to
    /// call SaveMessages. A load that gives null starts an empty inbox.
    /// </summary>
    public List<PostmanMessage> GetListAllMessages() =>
        listMessages ??= DataContainer.Instance.DataSaver.Load<List<PostmanMessage>>(PREFS_POSTMAN, true) ?? [];

    public void SaveMessages()
    {
        DataContainer.Instance.DataSaver.Save(PREFS_POSTMAN, GetListAllMessages(), true);
        DataContainer.Instance.SaveTemplateDeck();
    }

    public void sendGenericMessage(
        string? sender, string? subject, string message, string? tag, string? tagId, string? senderTeamId, bool isNews)
    {
        // Alternatives are settled once, before storing, so a mail reads the same each time it is
        // opened. Subject and sender are stored as passed.
        var body = DataContainer.Instance.ProceduralTextEngine.ReplaceAlternativeTexts(message, '|');
        var inbox = GetListAllMessages();
        inbox.Add(new PostmanMessage(RandomExtension.GenerateId(), sender, subject, body, tag, tagId, senderTeamId, isNews));
        // One call adds one item, so one removal holds the limit: the 201st pushes out the oldest,
        // whether mail or news, read or unread.
        if (inbox.Count > MAX_MESSAGES)
            inbox.RemoveAt(0);

        SaveMessages();
    }

    public void SendGenericMessage(string? sender, string? subject, string message, string? tag, bool isNews) =>
        sendGenericMessage(sender, subject, message, tag, tagId: null, senderTeamId: null, isNews);

    public List<PostmanMessage> GetListMessagesForInbox(bool isNews)
    {
        // Reverse works on the filtered sequence and leaves the stored order alone. It must come
        // before Take, or the 16 oldest news would be listed.
        var newestFirst = GetListAllMessages().Where(message => message.IsNews == isNews).Reverse();
        return [.. isNews ? newestFirst.Take(ListedNewsCount) : newestFirst];
    }

    public void DeleteMessage(PostmanMessage message)
    {
        GetListAllMessages().Remove(message);
        SaveMessages();
    }

    public void DeleteAllMessages()
    {
        GetListAllMessages().RemoveAll(message => !message.IsNews);
        SaveMessages();
    }

    public void MarkAsRead(PostmanMessage message, bool shouldSave)
    {
        message.SetHasReadIt();
        // Without a save the flag lives in memory until the next SaveMessages call writes it
        // along.
        if (shouldSave)
            SaveMessages();
    }

    public void MarkNewsAsRead()
    {
        var unreadNews = GetListAllMessages().FindAll(message => message.IsNews && !message.IsRead);
        unreadNews.ForEach(news => news.SetHasReadIt());
        if (unreadNews.Count > 0)
            SaveMessages();
    }

    public bool HasUnreadMessages(bool isNews) =>
        GetListAllMessages().Exists(message => message.IsNews == isNews && !message.IsRead);

    public string makePlayerLink(SportsPlayer player) => TextTemplate.BoldLiteral(player.name);

    /// <summary>The text with the player's gender words; empty when either is missing.</summary>
    public static string ReplaceGenderTexts(string? text, SportsPlayer? player) =>
        player is null ? "" : new TextTemplate(text).FillGender(player).ToString();

    protected void Send(
        MailDraft mail, string? tag = null, string? tagId = null, string? senderTeamId = null, bool isNews = false) =>
        sendGenericMessage(
            mail.Sender.ToString(), mail.Subject.ToString(), mail.Body.ToString(), tag, tagId, senderTeamId, isNews);
}
