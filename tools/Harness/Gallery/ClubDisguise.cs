using Orbellic.Harness.Screens;
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.Harness.Gallery;

/// <summary>Another name, city or colour for the user's club, to see how the screens bear the extremes.</summary>
internal sealed record ClubDisguise(string? Name, string? City, string? Color)
{
    private const string LongName = "Wandering Woolly Mammoth";
    private const string LongCity = "Saint-Bartholomew Harbor";
    private const string DarkColor = "#05060A";
    private const string LightColor = "#FAF6DC";

    /// <summary>The longest of the words that a new career puts after the club's name to name its park.</summary>
    private const string ParkSuffix = " Stadium";

    /// <summary>The name "long" stands for the longest name and city that the forms accept.</summary>
    public static ClubDisguise From(Options options)
    {
        var color = options.Text("color") switch
        {
            "dark" => DarkColor,
            "light" => LightColor,
            { } code when ColorUtils.ParseColor(code).A == 0 => throw new UsageException($"'{code}' is not a colour."),
            var code => code,
        };

        var (name, city) = (options.Text("name"), options.Text("city"));
        return name == "long" ? new(LongName, city ?? LongCity, color) : new(name, city, color);
    }

    public void PutOn(GameDriver game)
    {
        if ((Name ?? City ?? Color) is null)
            return;

        var club = game.Team;
        (club.name, club.city, club.color) = (Name ?? club.name, City ?? club.city, Color ?? club.color);
        if (Name is not null && StadiumEngine.GetInstance().StadiumContainer.GetStadiumByTeamId(club.id) is { } park)
            park.Name = Name + ParkSuffix;

        game.Await(AbstractPlayerScreen.SaveSeasonAsync(fullSave: true));
        var data = DataContainer.Instance;
        data.UpdateGameSaveMetadata(data.GetLastGameSaveId(), game.Season, club);
        ClubLook.Apply(club);
    }
}
