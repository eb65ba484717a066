using TarvoEngine20.Features.MinorLeague;

namespace Orbellic.UI.Career.MinorLeague;

/// <summary>One kind of generator: its level, what it brings in, and the price of the next.</summary>
public partial class GeneratorCard : VantrelComponent
{
    public GeneratorCard() => InitializeComponent();

    public event EventHandler? BuildClicked;

    public string? Title { get => GeneratorName.Text; set => GeneratorName.Text = value; }

    public string? Sprite { get => Drawing.Sprite; set => Drawing.Sprite = value; }

    /// <param name="priceKey">The text of the button, which names the currency.</param>
    /// <param name="balance">What the minor team holds of that currency.</param>
    public void SetGenerator(IdleGenerator generator, string hint, string priceKey, double balance)
    {
        var isComplete = generator.Count >= generator.maxLevel;
        var price = generator.getNextLevelPrice();

        Level.Text = isComplete ? GetString("training_level_max") : GetString("training_level_formatter", generator.Count);
        (LevelBar.Value, LevelBar.Maximum) = (generator.Count, generator.maxLevel);
        Hint.Text = hint.FromHtml();
        Revenue.Content = $"+{generator.getRevenuePerClick():0.#}";
        BuildButton.Content = GetString(priceKey, price);
        BuildButton.Classes.Set("selected", balance >= price);
        BuildButton.Classes.Set("muted", balance < price);
        BuildButton.IsVisible = !isComplete;
        CompleteLabel.IsVisible = isComplete;
    }

    public void PlayParticles() => ParticleBurst.Play(Level);

    private void OnBuildClick(object? sender, RoutedEventArgs e) => BuildClicked?.Invoke(this, EventArgs.Empty);
}
