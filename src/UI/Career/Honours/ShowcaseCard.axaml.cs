namespace Orbellic.UI.Career.Honours;

/// <summary>Stands beside an archive: a drawing under a spotlight, the archive's total and a word on what it holds.</summary>
public partial class ShowcaseCard : VantrelComponent
{
    public ShowcaseCard() => InitializeComponent();

    public string? Sprite { get => Drawing.Sprite; set => Drawing.Sprite = value; }

    public string? Figure { get => FigureLabel.Text; set => FigureLabel.Text = value; }

    public string? Caption { get => CaptionLabel.Text; set => CaptionLabel.Text = value; }

    public string? Text { get => TextLabel.Text; set => TextLabel.Text = value; }
}
