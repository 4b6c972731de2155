/*
 * Holds a fixed list of theme names for tests to hold the game's content against, so that a
 * renamed, missing or moved theme shows as a difference.
 */
namespace Fennomir.Game.Tests.Content;

/// <summary>The 83 theme names in the order of the icon dictionary, as the tests expect them.</summary>
internal static class ThemeNames
{
    /// <summary>
    /// A name's index is its place in that order, from 0 for "Accessories" to 82 for "Work", so an
    /// insertion shifts the names after it. Readonly guards the reference alone; the elements stay
    /// writable and shared.
    /// </summary>
    public static readonly string[] All =
    [
        "Accessories", "Adjctive", "Art", "Astronomy", "Athletic Equipment", "Ball", "Basketball", "Beach", "Beauty",
        "Beer & Wine", "Beverage", "Bicycling", "Bird", "City", "Cloth", "Coffee", "Color", "Country", "Crops", "Culture",
        "Desert", "Dog", "Economics", "Entertainment", "Festival", "Finance", "Fish", "Fishing", "Food", "Football",
        "Fruit", "Furniture", "Game", "Geography", "Have Dinner", "History", "Hobby", "Home", "Human Body", "Insect",
        "Jewel", "Journey", "Landscape", "Law", "Life", "Literature", "Livestock", "Magic", "Mammal", "Math", "Medical",
        "Music", "Network", "Occupation", "Ocean", "Party", "Peerage", "Pet", "Physics", "Planet", "Plant",
        "Public Facilities", "Sailing", "School", "Seasoning", "Shopping", "Skiing", "Soft Drink", "Space", "Sport",
        "Stationary", "Study", "Subject", "Sweet & Dessert", "Technology", "Time", "Tool", "Traffic", "Tree", "Vegetable",
        "Weather", "Wedding", "Work",
    ];
}
