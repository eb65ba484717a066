using TarvoEngine20.Baseball;

namespace TarvoEngine20.Features.Promotions;

public sealed record PromoCode(string Code, int TrainingPoints);

/// <summary>Gifts of training points. Each code works once on an installation, whichever career takes it.</summary>
public sealed class PromoCodes
{
    public List<PromoCode> ListPromoCodes { get; init; } = [];

    public static PromoCodes Load() => JsonConverter.FromResFile<PromoCodes>("Data/promo_codes");

    /// <summary>Pays the code to the user's club. False, and nothing changes, when it has been used before.</summary>
    public static async Task<bool> TryRedeem(PromoCode promo)
    {
        var data = DataContainer.Instance;
        if (data.HasUsedPromoCode(promo.Code))
            return false;

        // A batch writes the career before the shared entries, so a code is never spent without its points.
        await data.DataSaver.RunBatchAsync(() =>
        {
            var season = BaseballDataContainer.Instance.RequireSeason();
            season.RequireTeam(data.getPlayerTeamId()).AddTrainingPoints(promo.TrainingPoints);
            TarvoEngine.SaveSeasonAndPlayer(season, saveGameDays: false);
            _ = data.UsePromoCode(promo.Code);
        });
        return true;
    }

    /// <summary>The text must match exactly, in case and blanks too.</summary>
    public PromoCode? GetCodeByCode(string code) => ListPromoCodes.Find(promo => promo.Code == code);
}
