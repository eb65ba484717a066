/*
 * Runs the gallery from the command line: it reads the options, finds the shots, renders them and
 * reports the failures. AllShots collects the shots by reflection, so a new IShots class joins in
 * without being registered. Run reads the options before the headless app starts, then takes the
 * shots one at a time through TryRender. There the driver is built, the club dressed, the shot
 * prepared and the toast put up, in that order, before the picture is saved.
 */
using Orbellic.Harness.Screens;

namespace Orbellic.Harness.Gallery;

/// <summary>Renders screens and dialogs to PNG files, each from a fresh copy of its career.</summary>
public static class GalleryCommand
{
    /// <summary>
    /// Activator needs a public parameterless constructor on each class found. The ordinal sort
    /// keeps the order independent of the culture and of how the types are listed.
    /// </summary>
    public static IEnumerable<Shot> AllShots => typeof(IShots).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IShots)))
        .Select(Activator.CreateInstance)
        .OfType<IShots>()
        .SelectMany(feature => feature.Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    public static int Run(Options options)
    {
        var folder = Directory.CreateDirectory(options.RequiredText("out")).FullName;
        var only = options.Text("only") ?? "";
        var size = ParseSize(options.Text("size"));
        var club = ClubDisguise.From(options);
        var toast = options.Text("toast");
        HostileOthers.From(options);
        HeadlessApp.Start();

        var shots = AllShots.Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        // Count does the rendering here: it calls TryRender once for each shot, and goes on after
        // a failure.
        var failures = shots.Count(shot => !TryRender(shot, size, club, toast, Path.Combine(folder, shot.Name + ".png")));
        Console.WriteLine($"shots: {shots.Count}");
        Console.WriteLine($"failures: {failures}");
        // A filter that matches no shot also gives 1, so a mistyped name does not pass for
        // success.
        return failures == 0 && shots.Count > 0 ? 0 : 1;
    }

    /// <param name="toast">A text toasted over the shot once it is ready, to see where toasts stand on it.</param>
    private static bool TryRender(Shot shot, Size? size, ClubDisguise club, string? toast, string path)
    {
        try
        {
            using var game = new GameDriver(shot.Stage, size);
            if (shot.Stage != CareerStage.None)
                club.PutOn(game);

            shot.Prepare(game);
            if (toast is not null)
                ToastService.Toaster(toast);

            game.SavePng(path);
            Console.WriteLine($"{shot.Name}: {path}");
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{shot.Name}: failed with seed {PreparedCareers.Seed}: {exception}");
            return false;
        }
    }

    /// <summary>
    /// "800x600" gives 800 by 600, while "800" and "800x" are usage errors. No text gives null,
    /// which is handed on to the driver as it is.
    /// </summary>
    private static Size? ParseSize(string? text) => text?.Split('x') switch
    {
        null => null,
        [var width, var height] when int.TryParse(width, out var w) && int.TryParse(height, out var h) => new Size(w, h),
        _ => throw new UsageException($"--size takes WIDTHxHEIGHT, not '{text}'."),
    };
}
