namespace Orbellic.UI.Game;

/// <summary>One of the things that the coach can say or do, in an interview or an event.</summary>
public sealed class ResponseButton : Button
{
    public ResponseButton(string markup, bool isMuted = false)
    {
        Classes.Add("option");
        MinHeight = 52;
        SetValue(PlaySound.IsMutedProperty, isMuted);
        Content = new DockPanel
        {
            HorizontalSpacing = 10,
            Children =
            {
                new Icon { Kind = MaterialIconKind.ChevronRight }.With("club"),
                new RichText { Markup = markup, VerticalAlignment = VerticalAlignment.Center },
            },
        };
    }

    protected override Type StyleKeyOverride => typeof(Button);
}
