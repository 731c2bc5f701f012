/*
 * Holds sound names as constants, in pairs for each character. Every value here repeats its
 * constant's name letter for letter, without the sfx_ prefix that other sound lists use, so a
 * constant renamed alone breaks that match.
 */
namespace Haulworks.Game;

/// <summary>Each animal's greeting and cry of alarm.</summary>
public static class HwSoundNameAnimal
{
    /// <summary>
    /// The alien departs from the pattern: its pair is a jump inside and a jump outside, so a name
    /// built from Alien and _Hello matches nothing here.
    /// </summary>
    public const string Alien_JumpInside = "Alien_JumpInside";
    public const string Alien_JumpOutside = "Alien_JumpOutside";
    /// <summary>
    /// From here on each character has one _Hello and one _RunAway.
    /// </summary>
    public const string Flink_Hello = "Flink_Hello";
    public const string Flink_RunAway = "Flink_RunAway";
    public const string Tuff_Hello = "Tuff_Hello";
    public const string Tuff_RunAway = "Tuff_RunAway";
    public const string Zabble_Hello = "Zabble_Hello";
    public const string Zabble_RunAway = "Zabble_RunAway";
    public const string Morrin_Hello = "Morrin_Hello";
    public const string Morrin_RunAway = "Morrin_RunAway";
    public const string Lulara_Hello = "Lulara_Hello";
    public const string Lulara_RunAway = "Lulara_RunAway";
    public const string Brum_Hello = "Brum_Hello";
    public const string Brum_RunAway = "Brum_RunAway";
    public const string Pemmet_Hello = "Pemmet_Hello";
    public const string Pemmet_RunAway = "Pemmet_RunAway";
    public const string Wombo_Hello = "Wombo_Hello";
    public const string Wombo_RunAway = "Wombo_RunAway";
    public const string Krindle_Hello = "Krindle_Hello";
    public const string Krindle_RunAway = "Krindle_RunAway";
    public const string Vesk_Hello = "Vesk_Hello";
    public const string Vesk_RunAway = "Vesk_RunAway";
    public const string Nopple_Hello = "Nopple_Hello";
    public const string Nopple_RunAway = "Nopple_RunAway";
}
