/*
 * Shows one secret of the rival's file, or a lock and a stock text in its place while it has not
 * been uncovered.
 */
namespace Orbellic.UI.Career.Clubhouse;

public partial class RivalrySecretCell : VantrelComponent
{
    private const MaterialIconKind LockedSprite = MaterialIconKind.Lock;
    private const MaterialIconKind UnlockedSprite = MaterialIconKind.Eye;

    public RivalrySecretCell() => InitializeComponent();

    public void SetSecret(string secret, bool isUnlocked)
    {
        SecretImage.Kind = isUnlocked ? UnlockedSprite : LockedSprite;
        // Null drops the gold tint, so a cell can be set again.
        SecretImage.Tint = isUnlocked ? Palette.Gold : null;
        SecretText.Text = isUnlocked ? secret : GetString("rivalry_secret_locked");
        SecretText.Classes.Set("muted", !isUnlocked);
    }
}
