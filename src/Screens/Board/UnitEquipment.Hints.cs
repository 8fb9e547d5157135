/*
 * Keeps the merge lights on the squares, drawn from pooled lists. UpdateHighlightState hands the
 * lights out afresh whenever units or the pending recruit change, while HintPartnersOf and
 * RestHints only alter the level of lights already given, as a unit is carried and set down.
 */
namespace Ovanti.Screens;

// The lights that point out what can be merged.
public sealed partial class UnitEquipment
{
    private readonly List<MergeHint> _mergeHighlightList = [];
    private readonly List<ParticleEmitter> _mergeFxList = [];

    /// <summary>Lights every unit that has a match or, while one is being deployed, that unit's matches.</summary>
    public void UpdateHighlightState()
    {
        FreeEffects();
        foreach (UnitSlotPlacement square in _placements)
        {
            bool hasMatch = _deploySlotData is { } recruit
                ? square.CanMergeWith(recruit)
                : Array.Exists(_placements, other => square.CanMergeWith(other.SlotData));
            // The lesson's target is not interactive until its partner is lifted, so it needs its
            // own exception to be lit.
            if (hasMatch && (square.Interactive || square == _lessonTarget))
            {
                square.HighlightFx = _mergeHighlightList.Obtain(MergeHint.Create, SceneObject);
                square.HighlightFx.Show(_deploySlotData is null ? HintLevel.Match : HintLevel.Partner);
            }
        }
    }

    private void HintPartnersOf(SlotData? held, UnitSlotPlacement? readyAt = null)
    {
        foreach (UnitSlotPlacement square in _placements)
        {
            HintLevel level = square == readyAt ? HintLevel.Ready : HintLevel.Partner;
            // Squares without a light stay dark, and readyAt reaches Ready only if its unit
            // matches the held one.
            square.HighlightFx?.Show(square.CanMergeWith(held) ? level : HintLevel.Off);
        }
    }

    private void RestHints() => Array.ForEach(_placements, static square => square.HighlightFx?.Show(HintLevel.Match));

    private void ShowMergeFx(UnitSlotPlacement square) =>
        _mergeFxList.Obtain(static () => Effects.MergeBurst().Get<ParticleEmitter>(), square.SceneObject);

    private void FreeEffects()
    {
        _mergeFxList.FreeAll();
        _mergeHighlightList.FreeAll();
        // The squares let go of their lights too, or a later Show could reach one that the pool
        // has given to another square.
        Array.ForEach(_placements, static square => square.HighlightFx = null);
    }
}
