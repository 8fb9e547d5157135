namespace Ovanti.Art;

/// <summary>A unit being dressed for one level. Everything on it is modelled in centimetres.</summary>
internal readonly record struct Figure(List<Piece> Pieces, Joint[] Joints, int Level, bool CloseUp)
{
    private const int SteelLevel = 4;
    private const int GoldLevel = 7;

    /// <summary>The paint of rims, buckles and fittings, which tells rank at a glance: leather, steel, gold.</summary>
    public Paint Trim => Fittings(Palette.Leather);

    /// <summary>The paint of blades and other metal that is gilded at the last level.</summary>
    public Paint Metal => Level >= UnitModels.TopLevel ? Palette.Gold : Palette.Steel;

    /// <summary>The paint of a gun's body, which is gilded at the last level.</summary>
    public Paint GunMetal => Level >= UnitModels.TopLevel ? Palette.Gold : Palette.Iron;

    public Figure Fine => When(CloseUp);

    public Mount Base => On(Bone.Base);

    public Mount Torso => On(Bone.Torso);

    public Mount Head => On(Bone.Head);

    /// <summary>The head, tipped back so that a brim does not hide the eyes from above.</summary>
    public Mount Hat => Head.Turned(-14, 0, 0);

    public Mount Eyes => On(Bone.Eyes);

    /// <summary>The right hand; a barrel runs along +z.</summary>
    public Mount Weapon => On(Bone.RightHand);

    /// <summary>The right hand; a haft runs up +y, with its edge to +z.</summary>
    public Mount Haft => Weapon.Turned(90, 0, 0);

    public Mount LeftHand => On(Bone.LeftHand);

    public Mount Arms => On(Bone.RightArm, Bone.LeftArm);

    public Mount Forearms => On(Bone.RightForearm, Bone.LeftForearm);

    public Mount Hands => On(Bone.RightHand, Bone.LeftHand);

    public Mount Thighs => On(Bone.RightThigh, Bone.LeftThigh);

    public Mount Shins => On(Bone.RightShin, Bone.LeftShin);

    public Mount Feet => On(Bone.RightFoot, Bone.LeftFoot);

    private bool Withheld { get; init; }

    /// <summary>A paint that gives way to steel and then to gold as the level rises.</summary>
    public Paint Fittings(Paint plain) => Gilded(Level >= SteelLevel ? Palette.Steel : plain);

    /// <summary>A paint that gives way to gold at the high levels.</summary>
    public Paint Gilded(Paint plain) => Level >= GoldLevel ? Palette.Gold : plain;

    /// <summary>The same figure, for gear that is earned at a level.</summary>
    public Figure From(int level) => When(Level >= level);

    public Mount On(Joint joint) => Array.IndexOf(Joints, joint) is >= 0 and int index
        ? On(Bone.FirstJoint + index)
        : throw new ArgumentException("The joint is not one of this kind's.", nameof(joint));

    public void Wear(Piece piece)
    {
        if (!Withheld)
        {
            Pieces.Add(piece);
        }
    }

    private Figure When(bool worn) => this with { Withheld = Withheld || !worn };

    private Mount On(Bone bone, Bone? twin = null) => new(this, bone, Matrix4x4.Identity, twin);
}
