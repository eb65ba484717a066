namespace TarvoEngine20.Features.Universities;

/// <summary>Whether the friendship with a university's coach can rise by one, and if not, why.</summary>
public enum FriendshipStep
{
    Allowed,
    AlreadyBestFriend,
    AnotherIsBestFriend,
    NotEnoughPoints,
}
