namespace Korva.Game;

/// <summary>The manager of line 2, the bathhouse: a column of shower stalls that takes prisoners as soon as it is built.</summary>
public sealed class SpecProLine1Mgr : SpecialLineMgr
{
    private const string FirstClothes = "JY_qiufan_01", SecondClothes = "JY_qiufan_02", ThirdClothes = "JY_qiufan_03", FourthClothes = "JY_qiufan_04";

    private static readonly SpecialTraits Line2 = new(2, 1, "BuildPanel_itemname5", StationLayout.Column) { NumbersClips = false, CoolsFirst = false };

    public static SpecProLine1Mgr? Instance => Singles.Find<SpecProLine1Mgr>();

    public override SpecialTraits Traits => Line2;

    public SceneObject? SPLRoom1 => RoomModel;

    /// <summary>What the first and second builds of the old uniforms wear in the bath.</summary>
    public Outfit? changeClothes1 { get; set; }

    /// <summary>What the third and fourth builds wear.</summary>
    public Outfit? changeClothes2 { get; set; }

    /// <summary>Gives a prisoner the bath's clothes by the build its object is named after; others stay as they are.</summary>
    public void ChangeTex(Prisoner prisoner)
    {
        string name = prisoner.Object.Name;
        Outfit? clothes = name.Contains(FirstClothes, StringComparison.Ordinal) || name.Contains(SecondClothes, StringComparison.Ordinal) ? changeClothes1
            : name.Contains(ThirdClothes, StringComparison.Ordinal) || name.Contains(FourthClothes, StringComparison.Ordinal) ? changeClothes2
            : null;
        if (clothes is not null)
            prisoner.ChangeCloth(clothes);
    }

    protected override void Register() => Singles.Set(this);

    protected override bool StopsAtFirstArrival => true;

    protected override void BeforeWork(SpecProLine station)
    {
        if (station.savePrisoner.Exists())
            ChangeTex(station.savePrisoner);
    }
}
