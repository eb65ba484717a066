/*
 * Receives the logo that the user picks in TeamLogoPicker.
 */
namespace Orbellic.UI.Shell.Logos;

public interface ITeamLogoPickerListener
{
    void onLogoClick(string logo);
}
