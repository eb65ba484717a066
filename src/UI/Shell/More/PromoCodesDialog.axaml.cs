/*
 * Takes a promo code, looks it up and redeems it. An unknown or already used code leaves the
 * dialog open with its text intact, so the player can correct it; success clears the field and
 * closes the dialog.
 */
using TarvoEngine20.Features.Promotions;

namespace Orbellic.UI.Shell.More;

public partial class PromoCodesDialog : GameBottomSheet
{
    public PromoCodesDialog() => InitializeComponent();

    protected override void OnLoaded(RoutedEventArgs e)
    {
        base.OnLoaded(e);
        // Focus waits for loading, since a control outside the visual tree cannot take it.
        PromoCodeField.Focus();
    }

    private void OnCodeChanged(object? sender, TextChangedEventArgs e) =>
        RedeemButton.IsEnabled = !string.IsNullOrEmpty(PromoCodeField.Text);

    private void OnValidateClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        if (PromoCodes.Load().GetCodeByCode(PromoCodeField.Text ?? "") is not { } promo)
        {
            ToastWithTranslation("settings_promo_codes_invalid");
            return;
        }

        if (!await PromoCodes.TryRedeem(promo))
        {
            ToastWithTranslation("settings_promo_codes_already_used");
            return;
        }

        FxManager.Instance.PlaySound(AvailableSounds.SUCCESS);
        Toast(GetString("settings_promo_codes_success", promo.TrainingPoints));
        PromoCodeField.Clear();
        Hide();
    });
}
