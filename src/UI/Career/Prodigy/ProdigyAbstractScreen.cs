using TarvoEngine20.Features.Prodigy;

namespace Orbellic.UI.Career.Prodigy;

/// <summary>The base of the prodigy's screens.</summary>
public abstract class ProdigyAbstractScreen : AbstractPlayerScreen
{
    public const string DAY_FORMATTER = @"{0:hh\:mm\:ss}";

    private const int TickMilliseconds = 250;

    /// <summary>Null until the prodigy has been created.</summary>
    public ProdigyCharacter? character { get; private set; }

    protected static ProdigyEngine Engine => ProdigyEngine.GetInstance();

    protected static ProdigyMetadata metadata => Engine.ProdigyMetadata;

    protected ProdigyCharacter Character => character ?? throw new InvalidOperationException("This career has no prodigy.");

    public static string[] GetSkillTitles(bool isPitcher) =>
        GetStringArray(isPitcher ? "prodigy_skills_pitcher" : "prodigy_skills_batter");

    public string[] GetSkillTitles() => GetSkillTitles(Character.IsPitcher());

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        character = Engine.GetCharacter();
    }

    protected static string FormatTimeUntil(DateTime moment) => DAY_FORMATTER.format(moment - GameClock.Now);

    /// <summary>Ticks a few times a second while this screen is on top, for as long as the prodigy lasts.</summary>
    protected void StartClock(Action tick) => RunTask(async () =>
    {
        await Delay(TickMilliseconds);
        while (Engine.GetCharacter() == character)
        {
            if (IsTop)
                tick();

            await Delay(TickMilliseconds);
        }
    });
}
