namespace TarvoEngine20.Features.Ballpark;

/// <summary>What a computer-run ballpark likes to spend on. Only the first two change its odds.</summary>
public enum StadiumStrategy
{
    BUILD_SHOPS,
    BUILD_DECORATIONS,
    MAKE_EVENTS,
    BUILD_BIGGER,
}
