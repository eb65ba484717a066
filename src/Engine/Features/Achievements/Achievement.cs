namespace TarvoEngine20.Features.Achievements;

public sealed class Achievement
{
    public string Icon { get; init; } = "";
    public string Id { get; init; } = RandomExtension.GenerateId();
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";
    public AchievementCategory Category { get; init; }

    /// <summary>This entry's share of the coach levels that its category pays once it is complete.</summary>
    public float Xp { get; init; }

    public bool IsImplemented { get; init; } = true;
}
