/*
 * Builds the quest button, with its dot, and the screen that lists quests and achievements under
 * two headings. The screen gets the list's layout and a template that makes rows from Row; each
 * row's parts are handed to a QuestEntry.
 */
using Game.Screens.Quests;

namespace Drovanite.Content;

/// <summary>The daily quests, the car achievements, and their button.</summary>
public static class QuestView
{
    public static SceneObject Button()
    {
        // The dot starts hidden and is given to QuestController as its ping.
        var dot = Ui.Dot().Hidden();
        return GarageButtons.Menu("Quests", Icons.Quest, GaragePlaces.Quests).Holding(dot)
            .Opens(GameStates.State.Quests).Taught("quests").UnlocksAt(Unlocks.Quests, BigWordsState.State.Quests)
            .With(new QuestController { ping = dot });
    }

    public static SceneObject Screen()
    {
        var list = Ui.ScrollList(
            Ui.ContentHeight,
            out var rows,
            Ui.Heading("Daily quests", "New ones at midnight"),
            Ui.Heading("Achievements", "Collect cars, earn gems"));
        // The list goes back to the top at each showing, instead of staying where the player last
        // left it.
        list.Add(new OnShown(() => list.Require<ScrollView>().Offset = 0));
        return Ui.Screen(GameStates.State.Quests, "Quests", list)
            .With(new QuestScreen { list = rows.Require<ColumnLayout>(), template = new(Row) });
    }

    /// <summary>
    /// Icon and texts are blank here because one layout serves every quest. A part added to the row
    /// must also be passed to QuestEntry if its content differs between quests.
    /// </summary>
    static SceneObject Row()
    {
        // The check mark and the words start at the same left edge and height as the progress bar,
        // so the finished state is made to stand in the bar's place.
        var done = Ui.Group(
            "Done",
            Ui.Outline(Theme.Confirm),
            Ui.Icon(Icons.Check, 46).AtLeft(186, -34),
            Ui.Caption("Complete!", 300, 32, Theme.Income, TextAlign.Left).AtLeft(242, -34));
        return Ui.Card(
            "Quest",
            176,
            Ui.Light(Theme.Gems.WithAlpha(0.5f), 170, 170).AtLeft(8),
            Ui.Icon(null, 84).AtLeft(51, 22).Keep(out Image icon),
            Ui.Label("", 38, 140).AtLeft(22, -46).Keep(out Text reward),
            Ui.Label("", 42, 470, align: TextAlign.Left).AtLeft(186, 34).Keep(out Text description),
            Ui.Meter(Theme.Highlight, 540, 36, out var bar).AtLeft(186, -36),
            Ui.Label("", 38, 160, Theme.Quiet, TextAlign.Right).Named("Progress").AtRight(34, -34).Keep(out Text progress),
            done,
            Ui.TextButton("Claim", Theme.Confirm, 230, 104).AtRight(28, 4).Keep(out Button claim)).With(new QuestEntry
            {
                icon = icon,
                priceText = reward,
                descriptionText = description,
                fillText = progress,
                fillBar = bar,
                button = claim,
                done = done,
            });
    }
}
