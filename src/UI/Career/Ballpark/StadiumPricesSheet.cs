namespace Orbellic.UI.Career.Ballpark;

/// <summary>The ticket price board. Its selectors are for show and change nothing in the ballpark.</summary>
public sealed class StadiumPricesSheet : GameBottomSheet;
