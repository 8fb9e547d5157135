/*
 * Shows a title and a row of help cards, and at its start hides the current view and the tutorial
 * and empties the battlefield for the rigs. The cards are text alone: nothing here reads input.
 */
namespace Ovanti.Tools;

/// <summary>Clears the field for the test rigs, and says under each how it is worked.</summary>
public sealed class RigsView : ToolView
{
    protected override void Build()
    {
        AddGroup("Field").Filling().Blocking();
        this.AddRibbon(Tone.Blue, "TEST RIGS").Docked(Anchor.Top, 0, -16);
        Stack cards = this.AddRow(spacing: 20).Docked(Anchor.Bottom, 0, 28);
        // The cards follow RigYard's places 0 to 3, so a rig that changes place needs its card
        // moved too.
        AddCard(cards, "class_flying", "THRUST", "Hold the mouse button to lift off.");
        AddCard(cards, "class_melee", "CLIPS", "Hold W to run and A to attack.");
        AddCard(cards, "b4", "THROW", "Click to lob a grenade at the flag.");
        // TargetMover takes two presses as a double click when they come within 0.4 seconds.
        AddCard(cards, "icon_flag", "TARGET", "Double-click the ground to move the flag.");
    }

    protected override void OnStart()
    {
        base.OnStart();
        Navigator.Current.CurrentView?.Hide();
        TutorialView.Instance.HideTut();
        SoldierManager battle = World.Get<SoldierManager>();
        battle.FreeAll();
        battle.HomeView.SetActive(false);
    }

    private static void AddCard(Widget parent, Sprite icon, string title, string help)
    {
        Box card = parent.AddPanel(410, 210);
        card.AddIconLabel(icon, title, Theme.HeadingSize).At(0, 54);
        card.AddLabel(help, Theme.SmallSize).Sized(360, 90).At(0, -34).Colored(Theme.MutedText);
    }
}
