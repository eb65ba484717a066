using System.Globalization;
using TarvoEngine20.Text.Story;

namespace TarvoEngine20.Baseball.Management;

/// <summary>A player's new name, nickname and jersey number, as the coach typed them.</summary>
public sealed class PlayerRename(string? typedName, string? typedNickname, string? typedJersey)
{
    private const int MinNameLength = 2;
    private const int MaxNameLength = 16;
    private const int MaxJerseyDigits = 2;
    private const string VillainNickname = "The Dark Lord";

    private readonly string name = Clean(typedName);
    private readonly string nickname = Clean(typedNickname);

    public bool IsValid => name.Length is >= MinNameLength and <= MaxNameLength && nickname.Length <= MaxNameLength;

    /// <summary>The key of what the story has to say about the new name, if anything.</summary>
    public string? StoryReactionKey => name switch
    {
        "Liora" => "neverending_liora_rename",
        "Vantrel" => "neverending_vantrel_rename",
        _ => IsVillainName ? "neverending_vessik_rename" : null,
    };

    private bool IsVillainName => name.Contains(BaseballNeverendingEngine.VillainName, StringComparison.Ordinal);

    /// <summary>The story finds its veteran by his name, so he keeps it.</summary>
    public static bool CanRename(SportsPlayer player) =>
        player.name != BaseballNeverendingEngine.VeteranName && player.uniqueId != BaseballNeverendingEngine.VeteranName;

    /// <summary>Renames the player at once; the task ends when the season is saved.</summary>
    public Task ApplyAsync(SportsPlayer player)
    {
        if (!IsValid)
            throw new InvalidOperationException("The name or the nickname has the wrong length.");

        return DataContainer.Instance.DataSaver.RunBatchAsync(() =>
        {
            player.name = name;
            player.nickname = IsVillainName && nickname.Length == 0 ? VillainNickname : nickname;
            if (typedJersey is { Length: <= MaxJerseyDigits }
                && int.TryParse(typedJersey, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            {
                player.JerseyNumber = number;
            }

            BaseballDataContainer.Instance.SaveSeason(saveGameDays: false);
        });
    }

    private static string Clean(string? text) => (text ?? "").WithoutQuotesAndSlashes().Trim();
}
