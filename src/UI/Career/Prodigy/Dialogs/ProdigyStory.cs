/*
 * Turns the choices and rewards of a story into buttons and text, without keeping any state.
 * DescribeOutcome gives back the bare consequence when there are no rewards, and otherwise joins
 * it to one GetRewardLabel line per reward, in the list's order.
 */
using TarvoEngine20.Features.Prodigy;
using static Orbellic.UI.Framework.VantrelComponent;
using RewardType = TarvoEngine20.Features.Prodigy.ProdigyEventReward.RewardType;

namespace Orbellic.UI.Career.Prodigy.Dialogs;

/// <summary>What the random events and the ends of year have in common: their buttons, and how an outcome is told.</summary>
internal static class ProdigyStory
{
    /// <summary>
    /// The content goes through RichText so that markup in it is rendered; CreateMainButton sets
    /// its text as a plain string.
    /// </summary>
    public static Button CreateChoiceButton(string markup, Action onClick) =>
        new Button { Content = new RichText { Markup = markup } }.With("option").OnClick(onClick);

    public static Button CreateMainButton(string text, Action onClick) =>
        new Button { Content = text }.With("primary", "wide").OnClick(onClick);

    /// <summary>The consequence and, under a blank line, one line for each reward.</summary>
    public static string DescribeOutcome(string consequence, IReadOnlyList<ProdigyEventReward> rewards) => rewards.Count == 0
        ? consequence
        : $"{consequence}\n\n{string.Join('\n', rewards.Select(GetRewardLabel))}";

    /// <summary>
    /// The discard arm catches love and whatever type is not listed, so a new reward type needs an
    /// arm of its own or it will be told as love. A trait passes its NewTrait to the text, where
    /// the other types pass the number in Value.
    /// </summary>
    public static string GetRewardLabel(ProdigyEventReward reward) => reward.Type switch
    {
        RewardType.ProdigyPoints => GetMarkup("prodigy_event_reward_prodigy_points", reward.Value),
        RewardType.SkillPoints => GetMarkup("prodigy_event_reward_skill_points", reward.Value),
        RewardType.Trait => GetMarkup("prodigy_event_reward_trait", reward.NewTrait),
        RewardType.Popularity => GetMarkup("prodigy_event_reward_popularity", reward.Value),
        RewardType.LevelSkill => GetMarkup("prodigy_event_reward_skills", reward.Value),
        RewardType.LevelMorale => GetMarkup("prodigy_event_reward_morale", reward.Value),
        RewardType.LevelConfidence => GetMarkup("prodigy_event_reward_confidence", reward.Value),
        _ => GetMarkup("prodigy_event_reward_love", reward.Value),
    };
}
