/*
 * Gives scripts names for the game's room ids, so each value must equal the game's own.
 */
namespace Kivo.Tools.Harness;

/// <summary>The rooms, by their ids.</summary>
public enum Room
{
    Garden = 11,
    Greenhouse = 12,
    DrawingRoom = 13,
    PotionRoom = 14,
    DivinationRoom = 15,
    Bedroom = 16,
    Clinic = 17,
    PetHouse = 18,
    DiningRoom = 19,
    Kitchen = 20,
    Studio = 21,
    FittingRoom = 22,
}
