namespace Mavrelle.Content;

sealed record HomeWords(
    string Play, string WeeksTitle, string WeeksHint, string Weeks, IReadOnlyList<HomeWords.Card> Cards,
    IReadOnlyList<string> Tips, HomeWords.Login Admin)
{
    public static HomeWords All { get; } = AuthoredData.Read<HomeWords>("screens/home");

    public sealed record Card(int StartLevel, MenuWeeksData Weeks, string Title, string Size);

    public sealed record Login(string Title, string User, string Password, string LogIn);
}
