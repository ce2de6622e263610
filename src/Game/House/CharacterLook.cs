/*
 * Holds the measurements and hex colours from which CharacterModel builds a person, with one
 * shared, unchanging entry per kind of character.
 */
namespace Household.Game;

/// <summary>How one member of the family looks: size and the colours of skin, hair and clothes.</summary>
sealed record CharacterLook(
    float Height,
    string Skin,
    string Hair,
    string Top,
    string Legs,
    string Shoes,
    bool Skirt = false,
    bool LongHair = false)
{
    /// <summary>
    /// At 1.7 tall she is the model's reference size, built at scale 1.
    /// </summary>
    public static readonly CharacterLook Mother = new(1.7f, "#F2C7A5", "#6B3A24", "#E0567A", "#3D4A7A", "#5A2E2E", Skirt: true, LongHair: true);
    public static readonly CharacterLook Husband = new(1.82f, "#E8B48F", "#2F2520", "#4F7CAC", "#3A3A48", "#2B2B2B");
    /// <summary>
    /// Serves two people, the boy of the story family and lev4Boy, so a change shows on both. His
    /// height also gives him the larger child's head.
    /// </summary>
    public static readonly CharacterLook Boy = new(1.1f, "#F0C09A", "#8A5A2B", "#5DBB63", "#3B5BA5", "#D9483B");
    public static readonly CharacterLook Girl = new(1.05f, "#F4CDB0", "#C77D2E", "#F2A541", "#9B5DE5", "#E0567A", Skirt: true, LongHair: true);
    public static readonly CharacterLook Neighbour = new(1.65f, "#C98E6B", "#B8B8B8", "#8E6C8A", "#5C4B3B", "#3B2F2F", Skirt: true);
    public static readonly CharacterLook Man = new(1.78f, "#A86E4C", "#1E1A18", "#E07A3F", "#2E4057", "#222222");
}
