/*
 * Calls the operations of the idle scene one at a time and checks that each has the effect
 * expected of it. The table maps a name to a delegate built by Op, which prepares the game, reads
 * a value, performs the step and compares the value read again with the one wanted. The theory
 * runs once for each name, in a new game, so no operation sees what another has left behind. A
 * separate test follows the stored hours and months through two presses.
 */
using DroviCore;
using Gravina;
using static Mavrelle.Tests.IdleGame;

namespace Mavrelle.Tests;

/// <summary>The operations of the idle scene that a control or an animation may call, and no code does.</summary>
public sealed class IdleControlTests
{
    /// <summary>
    /// Op closes over the type of the value it reads, so that entries reading a bool, an int or a
    /// tuple fit into one table.
    /// </summary>
    delegate void Operation(IdleGame game);

    /// <summary>
    /// The arguments are the step, the value to read, the value wanted and, where the game would
    /// already be in the wanted state, a preparation. The calendar's hours are first set to -1,
    /// which no time of day can be, so the step has to replace them: at 732 hours it must give 732
    /// % 24 = 12.
    /// </summary>
    static readonly Dictionary<string, Operation> Operations = new()
    {
        ["the week bar hides"] = Op(_ => Progress.HideBar(), _ => Progress.Bar.Shown, (_, _) => false, _ => Progress.ShowBar()),
        ["the week bar shows"] = Op(_ => Progress.ShowBar(), _ => Progress.Bar.Shown, (_, _) => true, _ => Progress.HideBar()),
        ["every side button comes back"] = Op(game => game.Gameplay.AllBtnsOn(), SideButtons, (_, _) => (true, true, true),
            game => game.Gameplay.ONlyGrowBtnOn()),
        ["the pregnancy's hours start over"] = Op(game => game.Body.ResetProgress(), game => game.Body.totalElapsedHours, (_, _) => 0),
        ["an organ's growth starts over"] = Op(_ => Shape.ResetProgress(),
            _ => (Shape.currentProgresStep, Shape.totalElapsedHours, Shape.CurrCompProgHours),
            (_, _) => (0, Shape.progressSteps[0].timeStep.HoursFrom, 0), _ => Shape.SetProgress(TimeManager.HoursInDay)),
        // There is one rate, which a higher level keeps.
        ["the cells go up a level"] = Op(game => Cells(game).UpgradeLevel(), game => (Cells(game).level, Cells(game).getCellRate()),
            (_, was) => (was.Item1 + 1, was.Item2)),
        ["the nutrition holds more"] = Op(game => Food(game).IncreaMAximumFill(5), game => Food(game).maximumillrate(), (_, was) => was + 5),
        ["the nutrition fills faster"] = Op(game => Food(game).increasefilrate(3), game => Food(game).persecFill(), (_, was) => was + 3),
        ["some nutrition is taken"] = Op(game => Food(game).SubtractCurrentFill(4), game => Food(game).currentfill(), (_, was) => was - 4),
        ["the calendar moves on"] = Op(game => Calendar(game).Increasehours(), game => Calendar(game).hours,
            (game, _) => game.Body.totalElapsedHours % TimeManager.HoursInDay, game => Calendar(game).hours = -1),
        ["the calendar starts over"] = Op(game => Calendar(game).reset(), CalendarParts, (_, _) => (0, 0, 0, 0),
            game => Calendar(game).day = 3),
        ["the clock starts over"] = Op(_ => TimeManager.Instance.reset(),
            _ => (TimeManager.Instance.hours, TimeManager.Instance.TimeInHours), (_, _) => (0, 0),
            _ => TimeManager.Instance.Increasehours()),
    };

    /// <summary>
    /// The theory is given names and looks the operation up, so a new entry in the table is tested
    /// without further changes and a failure shows its name.
    /// </summary>
    public static TheoryData<string> Names => [.. Operations.Keys];

    static BabyProgressCalculator Progress => BabyProgressCalculator.Instance;

    /// <summary>
    /// Fetched anew at each use, because every test runs in another game.
    /// </summary>
    static MainBody_System Shape => Game.All<MainBody_System>().ToList()[0];

    [Theory]
    [MemberData(nameof(Names))]
    public void AnOperationForAControlDoesItsPart(string name)
    {
        using var game = new IdleGame(SecondMonth);
        Operations[name](game);
    }

    [Fact]
    public void EachTickIsStoredAndReadBack()
    {
        using var game = new IdleGame(SecondMonth);
        var (hours, months) = (game.Body.GetTotalElapsedHoursPref(), game.Body.getTotalMonthsPassed());
        game.Grow(2);
        // The getter is read instead of the field, so the two presses must have reached the
        // preferences: 12 hours at six a press.
        Assert.Equal(hours + 2 * game.Registry.IncreaseHoursPerClick, game.Body.GetTotalElapsedHoursPref());
        // Two presses do not finish the month, so the getter and the preference must both still
        // give the count from before.
        Assert.Equal((months, months), (game.Body.getTotalMonthsPassed(), Game.Prefs.GetInt(BodyProgress_System.TotalMonthsPassedPref)));
    }

    // Whatever the operation changes must have been otherwise before, so that a body that does nothing fails.
    static Operation Op<T>(Action<IdleGame> step, Func<IdleGame, T> read, Func<IdleGame, T, T> want, Action<IdleGame>? before = null) =>
        game =>
        {
            // The preparation comes before the first reading; otherwise its own change could pass
            // for the work of the step.
            before?.Invoke(game);
            var was = read(game);
            step(game);
            var now = read(game);
            Assert.NotEqual(was, now);
            // The wanted value is worked out after the step, from the game as it now is and the
            // earlier reading.
            Assert.Equal(want(game, was), now);
        };

    static (bool, bool, bool) SideButtons(IdleGame game) =>
        (game.Gameplay.LeftSideBtns.Shown, game.Gameplay.RightSideBtns.Shown, game.Gameplay.uI_CellBtn.Node.Shown);

    static (int, int, int, int) CalendarParts(IdleGame game) =>
        (Calendar(game).month, Calendar(game).week, Calendar(game).day, Calendar(game).hours);

    static CellBar Cells(IdleGame game) => game.Registry.cellBar;

    static NutritionFillManager Food(IdleGame game) => game.Registry.nutritionFillManager;

    static CalendarManager Calendar(IdleGame game) => game.Registry.calendarManager;
}
