using TarvoEngine20.Baseball.Statistics;

namespace Orbellic.UI.Team.FrontOffice;

/// <summary>The staff's word on one area of the game, coloured by whether it needs attention.</summary>
public partial class AdviceCell : VantrelComponent
{
    public AdviceCell() => InitializeComponent();

    public MaterialIconKind? Icon { get => AreaIcon.Kind; set => AreaIcon.Kind = value; }

    public string? Area { get => AreaLabel.Text; set => AreaLabel.Text = value; }

    /// <param name="name">The player whom the advice may mention.</param>
    public void Show(string[] advices, int index, string name = "")
    {
        AdviceLabel.Markup = advices[index].format(Markup.Escape(name).bold()).FromHtml();
        AreaIcon.Foreground = index == CoachingAdvice.AllIsWell ? Palette.Great : Palette.Poor;
    }
}
