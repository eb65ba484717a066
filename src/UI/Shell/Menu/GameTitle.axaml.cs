namespace Orbellic.UI.Shell.Menu;

/// <summary>The game's wordmark. It scales to the room it is given.</summary>
public partial class GameTitle : VantrelComponent
{
    public GameTitle() => InitializeComponent();
}
