/*
 * Draws a draft scout's three skills as labelled bars and emphasises the one that matches the job.
 * SetScout creates the bars through CreateBar and gives the panel one accessible name that holds
 * all three values.
 */
using Avalonia.Automation;
using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Career.Scouting.Draft;

/// <summary>A draft scout's three skills as bars. The one that the job calls for stands out.</summary>
public sealed class DraftScoutSkills : StackPanel
{
    public DraftScoutSkills() => Spacing = 8;

    public void SetScout(DraftScout scout, DraftScouts.ScoutType job)
    {
        // This order has to match the translated titles and the numbers of ScoutType, since the
        // index is compared with the job: a job numbered 1 makes the pitching bar strong.
        int[] skills = [scout.LeaderSkill, scout.PitchingSkill, scout.BattingSkill];
        var titles = VantrelComponent.GetStringArray("draft_scouts_skill_titles");
        this.SetChildren(skills.Select((skill, index) => CreateBar(titles[index], skill, index == (int)job)));
        AutomationProperties.SetName(this, DraftScoutTexts.Skills(scout));
    }

    private static DockPanel CreateBar(string title, int skill, bool isForTheJob)
    {
        var emphasis = isForTheJob ? "strong" : "muted";
        var figure = new TextBlock { Text = $"{skill}", Width = 34, TextAlignment = TextAlignment.Right };
        // Docked and added ahead of the meter, because a DockPanel gives its last child the
        // remaining space.
        DockPanel.SetDock(figure, Dock.Right);
        return new DockPanel
        {
            Children =
            {
                new TextBlock { Text = title, Width = 88 }.With(emphasis),
                figure.With(emphasis, "number"),
                new Meter { Value = skill },
            },
        };
    }
}
