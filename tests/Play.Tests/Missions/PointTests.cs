/*
 * Walks the player into a trigger zone and checks what the trigger does to him: a toll and a
 * conversation, a panel with pages, and on its own the pair of UI hints. The zone lies 3 ahead of
 * where he starts and has a radius of 1, so he begins outside it and each walk to it is a fresh
 * entry. Tests add their trigger script to the shared zone first, then walk, click through the UI
 * and read back cash, time scale and what is shown. Disposing the test ends the game it opened.
 */
using Saltport.Play.Tests.Shops;
using static Saltport.Content.Missions.Vocabulary.Speaker;

namespace Saltport.Play.Tests.Missions;

using Play = Harness.Play;

/// <summary>The triggers that stop the player, put in his way on the square.</summary>
public sealed class PointTests : IDisposable
{
    readonly Play game = Play.FreeRoam(cash: 20, at: Places.ClockSquare);
    readonly SceneObject spot = Plot.Zone(World.Spot("Point", Places.ClockSquare.Moved(0, 3)), radius: 1);

    public void Dispose() => game.Dispose();

    UIController Ui => game.Ui;

    [Fact]
    public void AConversationTakesItsTollThenShowsEachSpeakerInTurn()
    {
        // Three different speakers, so that the portrait has to change with each page and not just
        // the text.
        Line[] lines = [Dorin.Says("One"), Kavrin.Says("Two"), Elric.Says("Three")];
        TriggerActionScript_Old point = spot.Add(new TriggerActionScript_Old
        {
            PointUI = game.World.Story.Screens.Conversation, PointText = [.. lines.Select((line, index) => line.Tagged(index))],
            activatorTags = [Tags.Player], UpdateSummaryPoint = true, SummaryPoint = "Onward", insufficientRequirementsText = "Toll:",
            POIRequirements =
            [
                new() { resourceName = "Crates", requiredValue = 1, requirementType = GameManager.ResourceRequirements.RequirementType.LevelBased },
                new() { resourceName = GameManager.ResourceType.Cash, requiredValue = 25, consumable = true },
            ],
        });
        // With 20 against a price of 25 he is refused. The text names the cash but not the
        // level-based Crates requirement, and no money is taken.
        game.WalkTo(spot, until: () => Ui.insufficientResourcesPanel.Active).Click("OK");
        Assert.Equal(("Toll: Cash: 25", 20, false), (Ui.insufficientResourcesPanelText.Text, game.Game.Cash, game.IsTalking));

        // 20 + 5 is exactly the 25 asked, so the balance of 0 checked at the end also shows that
        // the toll was taken once.
        game.Game.AddResource(GameManager.ResourceType.Cash, 5);
        // He is still in the zone after the refusal, so he goes back to the square first to enter
        // it anew.
        game.WalkTo(Places.ClockSquare).WalkTo(spot, until: () => game.IsTalking);
        foreach ((int i, Line line) in lines.Index())
        {
            if (i > 0) game.Click("Next");
            game.Until(() => game.Shows(point.PointText[i]));
            // There are two portrait pictures, and Single fails if both are live or neither is,
            // before the sprite is compared with the speaker's.
            Picture portrait = Assert.Single([Ui.charImage_Kavrin, Ui.charImage_Others], each => each.IsLive);
            Assert.Same(line.Speaker.Portrait, portrait.Sprite);
        }
        Assert.False(game.CanClick("Next") || game.Game.minimapCam.Active);
        game.Click("OK");
        Assert.Equal((0, "Onward"), (game.Game.Cash, Ui.SummaryPointText.Text));
        game.AssertFree();
    }

    [Fact]
    public void ASwitchingTriggerOpensItsPanelPagesThroughItAndSwitchesBackOnExit()
    {
        UiRect panel = game.World.Hud.Panels.Group("Pages");
        PanelTween tween = panel.Popping();
        Label page = panel.Text("First", TextStyle.Body).Named("PointText");
        SceneObject lamp = new("Lamp", active: false);
        TriggerActionScript point = spot.Add(new TriggerActionScript
        {
            gameManager = game.Game, activatorTags = [Tags.Player], PointUI = panel.Owner, PointText = ["First", "Second", "Last"],
            triggerEnterActionObjects = [panel.Owner, lamp], trtriggerEnterActionList = [default, TriggerActionScript.Action.Enable],
            triggerExitActionObjects = [lamp], trtriggerExitActionList = [TriggerActionScript.Action.Disable], disableOnTriggerExit = true,
        });
        // The button is made after the trigger because its handler is a method of that trigger.
        panel.MainButton("Next", point.UpdatePointText).Sized(150, 50);

        game.WalkTo(spot, until: () => lamp.Active);
        Assert.Equal((true, 0), (tween.IsOpen, game.Game.Controller.timeScale));
        game.Click("Next");
        game.Click("Next");
        // Two clicks lead from the first of three pages to the last, where Next can no longer be
        // clicked.
        Assert.Equal(("Last", false), (page.Text, game.CanClick("Next")));

        // Time was last seen at 0 and no button here closes the panel, so this call comes before
        // the walk that has to leave the zone.
        game.Game.Player_PauseHalcyra(1);
        game.WalkTo(Places.ClockSquare);
        // Leaving switches off the lamp through the exit list and the zone itself through
        // disableOnTriggerExit.
        Assert.False(lamp.Active || spot.Active);
    }

    [Fact]
    public void AHintStopsTimeUntilItIsAnsweredAndTheMapsComesOnceEver()
    {
        Ui.CarEnterHint(true);
        Assert.Equal((0, false), (Time.Scale, Ui.PauseButton.Active));
        game.Click("Got it");
        Ui.MiniMapHint(true);
        // The answer to the car hint has set time going again, and the map's hint leaves it at 1
        // while its own button waits.
        Assert.Equal(1, Time.Scale);
        game.Click("Got it");
        // The map's hint has been shown and answered by now, so this second call must leave the
        // player free.
        Ui.MiniMapHint(true);
        game.Seconds(0.5f);
        game.AssertFree();
    }
}
