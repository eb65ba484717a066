using Orbellic.Harness.Screens;

namespace Orbellic.Harness.Gallery;

/// <summary>One picture of the gallery: the career it starts from and the steps that bring its subject into view.</summary>
public sealed record Shot(string Name, CareerStage Stage, Action<GameDriver> Prepare);
