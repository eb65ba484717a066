using System.Text.RegularExpressions;
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;

namespace Orbellic.Engine.Tests.Text.Articles;

/// <summary>A new career, with the user's club at home to another.</summary>
public abstract class ArticleTest : EngineTest
{
    protected ArticleTest()
    {
        Visitors = TestCareer.Create().ListTeams.Last(team => team.id != TestCareer.UserTeam.id);
        Home = TestCareer.UserTeam;
    }

    protected static BaseballOrvikEngine Articles => (BaseballOrvikEngine)Data.getOrvikEngine();

    protected static PersonaCommentator Journalist { get; } = new() { id = 7, name = "Ida Marsh" };

    protected BaseballTeam Home { get; }

    protected BaseballTeam Visitors { get; set; }

    protected static OrvikArticle Stored(string key) => Assert.IsType<OrvikArticle>(Articles.GetArticleById(key));

    /// <summary>No token, brace, open tag or bad seam is left, and every line starts as a sentence does.</summary>
    protected static void AssertFinished(string text)
    {
        Assert.Equal(Regex.Count(text, "<b>"), Regex.Count(text, "</b>"));
        Assert.DoesNotMatch(@"[{}|]|\b(?!ERA\b|MVP\b)[A-Z]{3,}|  | [,.]|\. ,|(^|\n)(,|the )", Markup.ToPlainText(text));
    }
}
