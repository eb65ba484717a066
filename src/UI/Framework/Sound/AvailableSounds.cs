/*
 * Names the sounds that FxManager turns into clips; TRAINING and SUCCESS share theirs.
 */
namespace Orbellic.UI.Framework.Sound;

public enum AvailableSounds { CLICK, PRIMARY_CLICK, TRAINING, MAIN_MENU_CLICK, MENU_CLICK, SUCCESS, RANDOM_EVENT_CHOICE, CROWD }
