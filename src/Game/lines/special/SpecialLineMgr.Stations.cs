namespace Korva.Game;

// Building the stations, placing them, remaking them at a new tier, and the icon that offers the next one.
public abstract partial class SpecialLineMgr
{
    /// <summary>Line 2's column: where its first station stands, and the step to each next one.</summary>
    public static readonly Vector3 ColumnStart = new(24.935f, 0.299798f, -41);

    public const float ColumnStep = -2.58f, RowStep = 2.64f;

    /// <summary>Line 8's six spots: position and turn about the vertical, by the number of stations before.</summary>
    public static readonly IReadOnlyList<(Vector3 At, float Yaw)> Spots =
    [
        (new(16.79f, 0.07f, -84.27f), -90), (new(15.08f, 0.07f, -84.67f), -115), (new(14.22f, 0.07f, -86.9f), 180),
        (new(14.14f, 0.07f, -89.91f), 180), (new(15.13f, 0.07f, -91.94f), 115), (new(16.79f, 0.07f, -92.46f), 90),
    ];

    /// <summary>The paths of the tier of a level: station, room, then the end pieces where the line has them.</summary>
    public string[] CheckBuildPathByLv(int level) => SpecialLinePaths.OfTier(Traits.Line, SpecialTiers.TierOf(level));

    /// <summary>Builds one more station; <paramref name="isCreate"/> is false when a rebuild remakes it.</summary>
    public override void CreateProLine(bool isCreate)
    {
        if (sProLinesList.Count >= maxLineNum)
            return;
        if (Traits.ReadsLevelAfresh)
            lineLevel = PLDataMgr.Instance.GetLvOfLine(lineNum);
        string[] paths = CheckBuildPathByLv(lineLevel);
        SceneObject model = PoolMgr.Instance.Spawn(paths[0], null, Object);
        SpecProLine station = model.Require<SpecProLine>();
        station.mSPLMgr = this;
        if (sProLinesList.Count == 0)
            FirstStation(isCreate, paths);

        PlaceNew(model);
        sProLinesList.Add(station);
        IsCanAddBuildLine();
        if (proLineName is { IsShown: false } name)
        {
            name.Show();
            ChangeLanguage();
        }

        if (Traits.Layout == StationLayout.Row)
            SetPos();
    }

    /// <summary>Arranges a row about the anchor, and puts the end pieces at its two ends.</summary>
    public void SetPos()
    {
        Vector3 anchor = one?.LocalPosition ?? Vector3.Zero;
        int n = sProLinesList.Count;
        for (int k = 0; k < n; k++)
            sProLinesList[k].Object.LocalPosition = anchor + new Vector3(RowOffset(k, n), 0, 0);
        if (n == 0)
            return;
        Vector3 left = n == 1 ? anchor : sProLinesList[n - 2].Object.LocalPosition;
        Vector3 right = n == 1 ? anchor : sProLinesList[n - 1].Object.LocalPosition;
        fushou[0]?.LocalPosition = left;
        fushou[1]?.LocalPosition = right;
    }

    /// <summary>How far along the anchor's x station <paramref name="k"/> of a row of <paramref name="n"/> stands.</summary>
    public static float RowOffset(int k, int n)
    {
        if (n <= 1)
            return 0;
        bool odd = n % 2 == 1;
        return k switch
        {
            0 => odd ? 0 : -RowStep / 2,
            1 => odd ? -RowStep : RowStep / 2,
            _ => RowOffset(k - 2, n) + ((k % 2 == 0) == odd ? RowStep : -RowStep),
        };
    }

    public override void LineLvUpgrade()
    {
        if (SpecialTiers.IsRebuildLevel(lineLevel))
            ProlineUpgrade();
    }

    /// <summary>Ends whatever the stations do, destroys them and the room, builds as many again at the new tier, and pays once.</summary>
    public void ProlineUpgrade()
    {
        isCooling = true;
        FuncCooling();
        int count = sProLinesList.Count;
        for (int i = count - 1; i >= 0; i--)
        {
            SpecProLine station = sProLinesList[i];
            station.StopWorkForUpgrade();
            station.Object.SetParent(null);
            station.Object.Destroy();
        }

        RoomModel?.Destroy();
        RoomModel = null;
        for (int i = 0; i < fushou.Length; i++)
        {
            fushou[i]?.Destroy();
            fushou[i] = null;
        }

        sProLinesList.Clear();
        for (int i = 0; i < count; i++)
            CreateProLine(false);
        isCooling = false;
        SetIsCooling();
    }

    /// <summary>Puts the build icon where the next station will stand, while one may be bought now.</summary>
    public override void IsCanAddBuildLine()
    {
        if (buildIcon is not { } icon)
            return;
        int n = sProLinesList.Count;

        // Shown or hidden only on a change, since this runs at every change of money and showing restarts the icon's bounce.
        bool offered = n > 0 && n < MaxStations && PLDataMgr.Instance.IsNumOfLineCanBeAdded(lineNum);
        if (offered)
        {
            Vector3 next = NextSpot(n);
            icon.LocalPosition = new Vector3(next.X, icon.LocalPosition.Y, next.Z);
        }

        icon.Show(offered);
    }

    /// <summary>Where station number <paramref name="k"/> (from 0) stands once it is built, in the manager's frame.</summary>
    public Vector3 NextSpot(int k) => Traits.Layout switch
    {
        StationLayout.Column => ColumnStart + new Vector3(0, 0, ColumnStep * k),
        StationLayout.Spots => Spots[Math.Min(k, Spots.Count - 1)].At,
        _ => (one?.LocalPosition ?? Vector3.Zero) + new Vector3(RowOffset(k, k + 1), 0, 0),
    };

    private void FirstStation(bool isCreate, string[] paths)
    {
        if (isCreate)
        {
            audioSource = Object.FirstBelow<SoundSource>();
            if (audioSource is { } source && AudioMgr.getInstance().IsSoundOn)
                source.Play();
            hovel?.Hide();
        }

        RoomModel = PoolMgr.Instance.Spawn(paths[1], null, Object);
        TakeRoom(RoomModel);
        if (Traits.HasEndPieces && paths.Length >= 4)
        {
            fushou[0] = PoolMgr.Instance.Spawn(paths[2], null, Object);
            fushou[1] = PoolMgr.Instance.Spawn(paths[3], null, Object);
        }

        if (GameCtrl.Instance is { isUpSpeed: true })
            GameSpeedUpEffect?.Show();
    }

    private void PlaceNew(SceneObject model)
    {
        switch (Traits.Layout)
        {
            case StationLayout.Column:
                model.LocalPosition = sProLinesList.Count == 0 ? ColumnStart : sProLinesList[^1].Object.LocalPosition + new Vector3(0, 0, ColumnStep);
                if (sProLinesList.Count == 0)
                    model.LocalRotation = Quaternion.Identity;
                break;
            case StationLayout.Spots:
                (Vector3 at, float yaw) = Spots[Math.Min(sProLinesList.Count, Spots.Count - 1)];
                model.LocalPosition = at;
                model.LocalRotation = Angles.Euler(0, yaw, 0);
                break;
            default:
                break;
        }
    }
}
