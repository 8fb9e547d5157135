/*
 * Turns a unit id into a model on a fresh root object. Build finds the kind, names the root after
 * it and passes both to UnitModel, which hangs its parts there. Each kind is described on first
 * use, then shared by all models of that kind, with its rig and meshes.
 */
namespace Ovanti.Art;

/// <summary>Builds the model of any kind of unit by its id.</summary>
public static class UnitModels
{
    /// <summary>The last level that adds gear.</summary>
    public const int TopLevel = 9;

    public static readonly Color Blue = Color.Rgb(0x00A6FF);
    public static readonly Color Red = Color.Rgb(0xFF5157);

    /// <summary>
    /// The position sets the id: the first entry is unit 1, the helicopter, sixth, is 6. Inserting
    /// or moving an entry renumbers those after it, so add new kinds at the end.
    /// </summary>
    private static readonly Lazy<UnitKind>[] Kinds =
    [
        new(KnifemanModel.Describe),
        new(RiflemanModel.Describe),
        new(ShotgunnerModel.Describe),
        new(BomberModel.Describe),
        new(MinerModel.Describe),
        new(HelicopterModel.Describe),
        new(AssaultModel.Describe),
        new(GiantModel.Describe),
        new(JetpackModel.Describe),
        new(GuardModel.Describe),
        new(MinigunnerModel.Describe),
        new(MarineModel.Describe),
        new(FlamethrowerModel.Describe),
        new(DogModel.Describe),
        new(BalloonModel.Describe),
        new(BazookaModel.Describe),
        new(BulletproofModel.Describe),
        new(NurseModel.Describe),
        new(JeepModel.Describe),
        new(TankModel.Describe),
        new(GeneralModel.Describe),
        new(SniperModel.Describe),
        new(JeepCrewModel.Describe),
        new(VikingModel.Describe),
        new(RobotModel.Describe),
        new(EngineerModel.Describe),
        new(FirefighterModel.Describe),
        new(MotorcycleModel.Describe),
        new(ExecutionerModel.Describe),
        new(TeslaModel.Describe),
        new(ElectroModel.Describe),
        new(ScientistModel.Describe),
    ];

    /// <summary>Ids run from 1 to this.</summary>
    public static int Count => Kinds.Length;

    /// <summary>A new, loose object with the model on its root: blue, at level 1.</summary>
    public static UnitModel Build(int unitId)
    {
        UnitKind kind = Kind(unitId);
        var root = new SceneObject(kind.Name);
        // The constructor adds its children to the root before the model itself is attached.
        return root.Add(new UnitModel(kind, root));
    }

    internal static UnitKind Kind(int unitId)
    {
        // Ids start at 1, so 0 would give index -1; both checks run before the lookup.
        ArgumentOutOfRangeException.ThrowIfLessThan(unitId, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(unitId, Count);
        return Kinds[unitId - 1].Value;
    }
}
