/*
 * Draws one feed message: author, text with its emoji codes turned into sprite tags, and either
 * the club's logo or an icon for the kind of author. SetMessage does all the work and is meant to
 * run once on a fresh cell, as PersonaView does. Only a message with both an article flag and a
 * game score id becomes clickable.
 */
using TarvoEngine20.Text.Feed;

namespace Orbellic.UI.Game.Hub;

/// <summary>One line of the feed. A line that announces an article opens it.</summary>
public partial class PersonaCell : VantrelComponent
{
    /// <summary>
    /// Matched as plain text and without a closing semicolon. Entries run in order, each on the
    /// result of the one before, so a code that begins another, longer code would have to come
    /// after it.
    /// </summary>
    private static readonly (string Code, string Sprite)[] Emojis =
    [
        ("&#128525", Named("1f60d")),
        ("&#127775", Named("star")),
        ("&#128513", Indexed(7)),
        ("&#128563", Indexed(0)),
        ("&#128542", Indexed(9)),
        ("&#9786", Indexed(4)),
        ("&#9918", Named("baseball")),
        ("&#128534", Named("baseball")),
        ("&#1F525", Named("fire")),
        ("&#128293", Named("fire")),
        ("&#128077", Named("thumb")),
        ("&#9989", Named("check")),
        ("&#127881", Named("fiesta")),
        ("&#128081", Named("king")),
        ("&#127878", Named("fireworks")),
        ("&#127925", Named("music")),
        ("&#128170", Named("flex")),
        ("&#129300", Named("think")),
        ("&#129488", Named("monocle")),
        ("&#129534", Named("monocle")),
    ];

    public PersonaCell() => InitializeComponent();

    /// <summary>
    /// Line break tags are dropped with nothing put in their place, so the words on either side of
    /// one are joined.
    /// </summary>
    public static string ReplaceEmojis(string text) => Emojis
        .Aggregate(text, (replaced, emoji) => replaced.Replace(emoji.Code, emoji.Sprite))
        .Replace("<br/>", "")
        .Replace("<br>", "");

    public void SetMessage(AbstractScreen screen, PersonaMessage message, SportsTeam coachTeam, bool isLast)
    {
        PersonaAuthor.Text = message.Author;
        PersonaText.Markup = ReplaceEmojis(message.Content);
        Divider.IsVisible = !isLast;
        setAuthorImage(message, coachTeam);
        // A flag without a game score id is not enough, since the id is what the click passes on
        // to open the article.
        if (!message.HasOrvikArticle || !message.GamescoreId.isNotEmpty())
            return;

        ReadArticleButton.IsVisible = true;
        PersonaCellButton.Classes.Remove("passive");
        // Each call adds another handler, so calling SetMessage twice on a cell would open the
        // article twice.
        PersonaCellButton.Click += (_, _) => screen.DisplayOrvikArticle(message.GamescoreId);
    }

    private static string Named(string name) => $"<sprite name=\"{name}\">";

    private static string Indexed(int index) => $"<sprite index=\"{index}\">";

    /// <summary>
    /// The logo and the icon exclude each other. The icon goes by the first letter of the author's
    /// id, and an empty id falls to the last case.
    /// </summary>
    private void setAuthorImage(PersonaMessage message, SportsTeam coachTeam)
    {
        var isClub = message.AuthorId == coachTeam.id;
        PersonaLogo.SetTeam(isClub ? coachTeam : null);
        PersonaImage.IsVisible = !isClub;
        (PersonaImage.Kind, PersonaImage.Foreground) = message.AuthorId switch
        {
            ['c', ..] => (MaterialIconKind.Microphone, Palette.Violet),
            ['j', ..] => (MaterialIconKind.Newspaper, Palette.Info),
            ['f', ..] => (MaterialIconKind.AccountGroup, Palette.Great),
            _ => (MaterialIconKind.AccountTieVoice, Palette.Gold),
        };
    }
}
