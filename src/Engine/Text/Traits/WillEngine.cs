/*
 * Gives traits to players and takes them away, keeping a map from player id to held traits that is
 * loaded on first use and saved whole after a change. A held trait stores the catalogue id, by
 * which it is looked up, and a label written once, when it is given. The catalogue is set
 * separately through InitMetadata and is not part of that save.
 */
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Text.Traits;

/// <summary>Holds the catalogue of personality traits, and which player of the career has which.</summary>
public class WillEngine
{
    public const string PREFS_WILL = "PREFS_WILL";

    private const int BatterBelowRoll = 50;

    private static WillEngine? instance;

    /// <summary>
    /// Null means not loaded yet: go through GetMapPlayerIdAndTraits, which loads the save or
    /// starts an empty map.
    /// </summary>
    private Dictionary<string, List<WillTrait>>? mapPlayerIdAndTraits;

    public WillData WillData { get; private set; } = new();

    public static WillEngine GetInstance() => instance ??= new WillEngine();

    public void InitMetadata(WillData willData) => WillData = willData;

    /// <summary>
    /// Drops only the copy in memory; the next access loads PREFS_WILL again, and the catalogue
    /// stays.
    /// </summary>
    public void RestartGame() => mapPlayerIdAndTraits = null;

    /// <summary>The player's own list, in the order given; for a player without traits, a new list that is not kept.</summary>
    public List<WillTrait> GetTraitsForPlayer(SportsPlayer player) =>
        GetMapPlayerIdAndTraits().TryGetValue(player.id, out var traits) ? traits : [];

    public bool HasPlayerTrait(SportsPlayer player, string traitId) =>
        GetTraitsForPlayer(player).Exists(trait => trait.MetadataId == traitId);

    /// <summary>Gives the trait at once; the task completes when it is saved.</summary>
    public async Task AddTraitToPlayer(SportsPlayer player, BaseballTeam team, WillTraitMetadata trait)
    {
        if (HasPlayerTrait(player, trait.Id))
            return;

        // The label is written before anything is stored, so a trait that finds nobody to name
        // leaves the map and the save untouched.
        if (WriteLabel(player, team, trait) is not { } label)
        {
            Logger.log($"The trait {trait.Id} was not given: {player.name} has no teammate for it to name.");
            return;
        }

        var traits = GetTraitsForPlayer(player);
        traits.Add(new WillTrait(trait.Id, label));
        // A player's first trait lands in a new list that the map does not hold yet; without this
        // line it would be lost.
        GetMapPlayerIdAndTraits()[player.id] = traits;
        await SaveAsync();
    }

    public Task RemoveTraitFromPlayer(SportsPlayer player, BaseballTeam team, WillTraitMetadata trait)
    {
        GetTraitsForPlayer(player).RemoveAll(held => held.MetadataId == trait.Id);
        return SaveAsync();
    }

    private Dictionary<string, List<WillTrait>> GetMapPlayerIdAndTraits() =>
        mapPlayerIdAndTraits ??=
            DataContainer.Instance.DataSaver.Load<Dictionary<string, List<WillTrait>>>(PREFS_WILL, true) ?? [];

    private Task SaveAsync() => DataContainer.Instance.DataSaver.SaveAsync(PREFS_WILL, GetMapPlayerIdAndTraits(), true);

    /// <summary>The label, or null when the club has nobody to name in it.</summary>
    private static string? WriteLabel(SportsPlayer player, BaseballTeam team, WillTraitMetadata trait)
    {
        if (trait.Condition == OtherPlayerCondition.NONE)
            return trait.Name;

        // PLAYER may name either kind of teammate: a roll of 49 draws from the batting lineup,
        // while a roll of 50 fails the guard and falls to the last arm, which also serves PITCHER.
        var otherName = trait.Condition switch
        {
            OtherPlayerCondition.COACH => team.coachName,
            OtherPlayerCondition.BATTER => DrawTeammate(team.BattingLineup, player),
            OtherPlayerCondition.PLAYER when RandomExtension.RollD100() < BatterBelowRoll =>
                DrawTeammate(team.BattingLineup, player),
            _ => DrawTeammate(team.listPitchers, player),
        };
        return otherName is null ? null : TextTemplate.Format(trait.Name, otherName).ToString();
    }

    /// <summary>
    /// Compares ids, so that a trait never names its own holder.
    /// </summary>
    private static string? DrawTeammate(IEnumerable<SportsPlayer> players, SportsPlayer player) =>
        players.Where(other => other.id != player.id).ToList().Sample()?.name;
}
