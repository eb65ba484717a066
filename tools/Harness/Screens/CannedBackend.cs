/*
 * Stands in for the back-end through a runtime proxy of IBackend, whose calls all arrive at
 * Invoke. SignIn installs the proxy in the shared service, then logs in and drives the game until
 * the login has been taken in.
 */
using System.Reflection;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;

namespace Orbellic.Harness.Screens;

/// <summary>A back-end service that signs anyone in and has some news. Every other request stays unanswered.</summary>
public class CannedBackend : DispatchProxy
{
    public static List<TitleNewsItem> News =>
    [
        new("Opening day", "The tarp is off and the lines are chalked. Thank you for playing, and good luck with the cup."),
        new("Names in <b>angle brackets</b>", "They show just as they were written, here and on every shirt in the league."),
    ];

    public static void SignIn(GameDriver game)
    {
        // The instance must be replaced before Login, which would otherwise go to the previous
        // service.
        PlayfabService.Instance = new PlayfabService(Create<IBackend, CannedBackend>());
        PlayfabService.Instance.Login();
        game.WaitUntil(() => PlayfabService.Instance.isLoggedIn);
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => targetMethod switch
    {
        { Name: nameof(IBackend.Login) } => Task.FromResult(new LoginResult("ticket", false, new EntityKey("coach", "player"))),
        { Name: nameof(IBackend.GetTitleNews) } => Task.FromResult(News),
        _ => Unanswered(targetMethod?.ReturnType.GenericTypeArguments.FirstOrDefault() ?? typeof(object)),
    };

    /// <summary>
    /// The result type is known only at run time, so the task source is built by reflection.
    /// Nothing completes it, so the caller's await stays pending.
    /// </summary>
    private static object? Unanswered(Type answer)
    {
        var source = typeof(TaskCompletionSource<>).MakeGenericType(answer);
        return source.GetProperty(nameof(Task))?.GetValue(Activator.CreateInstance(source));
    }
}
