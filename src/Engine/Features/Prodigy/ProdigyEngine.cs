using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Text;

namespace TarvoEngine20.Features.Prodigy;

/// <summary>Raises one young player through four years of games on the wall clock, until he joins the user's club.</summary>
public sealed partial class ProdigyEngine
{
    public const string PREFS_PRODIGY = "PREFS_PRODIGY";
    public const int MinNameLength = 2;
    public const int MaxNameLength = 16;

    private const int MinutesToFirstGame = 5;
    private const int TeammatesCount = 3;

    private const double RookieCoefficient = 1.1;
    private const int RookieAge = 21;
    private const int RookiePotential = 5;
    private const int RookieContractYears = 2;
    private const int MaxPopularityBonus = 5;
    private const int PopularityPerBonusPoint = 10;

    private static readonly ProdigyEngine Shared = new();

    private ProdigyCharacter? currentCharacter;

    public ProdigyMetadata ProdigyMetadata { get; private set; } = new();
    public BaseProceduralTextEngine ProceduralTextEngine { get; } = new();

    internal ProceduralTextMetadata Words => ProceduralTextEngine.ProceduralTextMetadata;

    private static IDataSaver Saver => DataContainer.Instance.DataSaver;

    private ProdigyCharacter Character => GetCharacter() ?? throw new InvalidOperationException("This career has no prodigy.");

    public static ProdigyEngine GetInstance() => Shared;

    public void InitMetadata(ProdigyMetadata metadata, ProceduralTextMetadata textMetadata)
    {
        ProdigyMetadata = metadata;
        ProceduralTextEngine.InitMetadata(textMetadata);
    }

    public ProdigyCharacter? GetCharacter() => currentCharacter ??= Saver.Load<ProdigyCharacter>(PREFS_PRODIGY, useGameId: true);

    public void SaveProdigy() => Saver.Save(PREFS_PRODIGY, GetCharacter(), useGameId: true);

    public void RestartGame() => currentCharacter = null;

    public void ImportGameSave(ProdigyCharacter? character)
    {
        currentCharacter = character;
        Saver.Save(PREFS_PRODIGY, character, useGameId: true);
    }

    public void CreateCharacter(string position, string firstName, string lastName)
    {
        var character = new ProdigyCharacter
        {
            FirstName = firstName,
            Name = lastName,
            Position = position,
            University = ProdigyMetadata.HighSchoolName,
            NextGameTime = GameClock.Now.AddMinutes(MinutesToFirstGame),
            ListOwnedItemsId = { ProdigyMetadata.InitialItemId },
            ListEquipedItems = { ProdigyMetadata.InitialItemId },
        };

        // The creation screen has the user buy this first skill level, to show how it is done.
        character.AddSkillPoints(-GetNextSkillLevelPrice(character.Skill1));
        character.ImproveSkill1();

        currentCharacter = character;
        GeneratePlayerEntourage(newLevel: 0);
        GenerateShopItems();
    }

    public void GeneratePlayerEntourage(int newLevel)
    {
        var character = Character;
        if (newLevel == 0)
        {
            character.EntourageBestFriend = Words.ListFirstNames.GenerateText();
            character.EntourageCoachName = Words.ListLastNames.GenerateText();
        }

        if (character.LoveLevel == 0)
            character.EntourageGirlfriend = Words.ListFirstNames.GenerateText();

        character.ListEntourageTeammates.Clear();
        for (var i = 0; i < TeammatesCount; i++)
            character.ListEntourageTeammates.Add(Words.ListLastNames.GenerateText());
    }

    /// <summary>Renames the prodigy and those close to him. False, with nothing changed, for a name of a bad length.</summary>
    /// <param name="girlfriend">Null keeps her name.</param>
    public bool Rename(string firstName, string lastName, string bestFriend, string? girlfriend)
    {
        string?[] names = [firstName, lastName, bestFriend, girlfriend];
        if (names.OfType<string>().Any(name => name.WithoutQuotesAndSlashes().Length is < MinNameLength or > MaxNameLength))
            return false;

        Character.FirstName = firstName.WithoutQuotesAndSlashes();
        Character.Name = lastName.WithoutQuotesAndSlashes();
        Character.EntourageBestFriend = bestFriend.WithoutQuotesAndSlashes();
        if (girlfriend is not null)
            Character.EntourageGirlfriend = girlfriend.WithoutQuotesAndSlashes();

        SaveProdigy();
        return true;
    }

    public int GetNextSkillLevelPrice(int currentLevel) =>
        (int)(ProdigyMetadata.SkillPricesCurve.Evaluate((currentLevel + 1) / 100.0) * 1000);

    /// <summary>Whether the skill at index 0 to 3 is below this year's cap and its next level affordable.</summary>
    public bool CanImproveSkill(int index) =>
        Character.GetSkill(index) < Math.Min(Character.SkillCap, ProdigyCharacter.MaxSkill)
        && Character.SkillPoints >= GetNextSkillLevelPrice(Character.GetSkill(index));

    public bool ImproveSkill(int index)
    {
        if (!CanImproveSkill(index))
            return false;

        Character.AddSkillPoints(-GetNextSkillLevelPrice(Character.GetSkill(index)));
        Character.ImproveSkill(index);
        SaveProdigy();
        return true;
    }

    /// <summary>Trades prodigy points for skill points. False when the points do not cover the option.</summary>
    public bool DoTraining(int index)
    {
        if (!TryPay(ProdigyMetadata.ListTrainingPrices[index]))
            return false;

        Character.AddSkillPoints(ProdigyMetadata.ListTrainingSkillsPoints[index]);
        SaveProdigy();
        return true;
    }

    /// <summary>Applies an answer to an event, or a summer choice, which has no event. The caller saves.</summary>
    public void ApplyEventRewards(ProdigyRandomEvent? randomEvent, ProdigyRandomEventChoice choice) =>
        choice.ListRewards.ForEach(reward => reward.ApplyTo(Character));

    public void StartNextYear()
    {
        var character = Character;
        character.LastGameResult = null;
        character.GamesPlayedThisSeason = 0;
        character.Level++;
        character.ResetSeasonStats();
        GeneratePlayerEntourage(character.Level);
        SaveProdigy();
    }

    /// <summary>Takes the university's name as the user sees it, so that a renamed campus keeps its new name here too.</summary>
    public void OnUniversityPicked(UniversityMetadata university, string coachName)
    {
        Character.University = UniversityEngine.GetInstance().GetUniversityName(university);
        Character.EntourageCoachName = coachName;
        SaveProdigy();
    }

    /// <summary>Ends high school: the next year starts at this university, in one save.</summary>
    public void EnterUniversity(UniversityMetadata university) => Saver.RunBatch(() =>
    {
        var coachName = UniversityEngine.GetInstance().GetUniversityById(university.Id)?.CoachName;
        StartNextYear();
        OnUniversityPicked(university, coachName ?? Character.EntourageCoachName);
    });

    /// <summary>
    /// Turns the prodigy into a player of the club, and saves season and profile together with the end of his own entry.
    /// Refused during a stored game, whose copy of the roster would overwrite the club's and lose him.
    /// </summary>
    public bool EndProdigy(BaseballTeam coachTeam, PlayerProfile playerProfile)
    {
        if (GetCharacter() is not { } character || BaseballDataContainer.Instance.GetCurrentGame() is not null)
            return false;

        // After a failed save he is on the roster already, and only the save is left to do.
        if (!playerProfile.HasPlayedProdigy)
        {
            coachTeam.addNewPlayer(CreateRookie(character, coachTeam), reorganizePitchingStaff: false);
            playerProfile.HasReceivedProdigy();
        }

        Saver.RunBatch(() =>
        {
            BaseballDataContainer.Instance.SaveSeason(saveGameDays: false);
            DataContainer.Instance.SavePlayer();
            Saver.Delete(PREFS_PRODIGY, useGameId: true);
        });
        currentCharacter = null;
        return true;
    }

    private static BaseballPlayer CreateRookie(ProdigyCharacter character, BaseballTeam coachTeam)
    {
        const int level = SportsPlayer.PLAYER_LEVEL_ROOKIE;
        BaseballPlayer rookie = character.IsPitcher()
            ? BaseballPitcher.generatePitcher(character.Name, level, isStarter: true, RookieCoefficient)
            : BaseballBatter.generateBatter(character.Name, character.Position, level, RookieCoefficient);

        rookie.SetStatsFromProdigy(character);
        rookie.FirstName = character.FirstName;
        rookie.age = RookieAge;
        rookie.potential = RookiePotential;
        rookie.AddPopularity(Math.Min(MaxPopularityBonus, character.Popularity / PopularityPerBonusPoint));
        rookie.Gender = coachTeam.listBatters[0].Gender;
        rookie.OnPlayerGenerated(isRealPlayer: false);
        rookie.currentContract = new SportsContract(RookieContractYears, money: 0, isExtension: false, isMinorTeam: false);
        return rookie;
    }

    private bool TryPay(int prodigyPoints)
    {
        if (Character.ProdigyPoints < prodigyPoints)
            return false;

        Character.AddProdigyPoints(-prodigyPoints);
        return true;
    }
}
