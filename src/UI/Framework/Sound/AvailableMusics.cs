/*
 * Numbers the kinds of music from NONE at -1, so MAIN is 0.
 */
namespace Orbellic.UI.Framework.Sound;

public enum AvailableMusics { NONE = -1, MAIN, RANDOM_EVENT, OFFSEASON, SPRING_TRAINING, END_SEASON, RIVALRY }
