/*
 * Holds the home screen's texts and the list of story cards, and works out which slots each card
 * covers.
 */
namespace Mavrelle.Content;

sealed record HomeWords(
    string Play, string WeeksTitle, string WeeksHint, string Weeks, IReadOnlyList<HomeWords.Card> Cards,
    IReadOnlyList<string> Tips, HomeWords.Login Admin)
{
    public static HomeWords All { get; } = AuthoredData.Read<HomeWords>("screens/home");

    /// <summary>A card's slots run up to where the next card starts.</summary>
    public Levels SlotsOf(int card) => new(Cards[card].StartLevel, Cards.ElementAtOrDefault(card + 1)?.StartLevel ?? StoryOrder.Slots.Count);

    /// <summary>
    /// Cards must be listed by rising StartLevel. With starts of 0 and 4, the first card gets
    /// Levels(0, 4), and the last runs to the story's end.
    /// </summary>
    public sealed record Card(int StartLevel, string Title, string Size);

    public sealed record Login(string Title, string User, string Password, string LogIn);
}
