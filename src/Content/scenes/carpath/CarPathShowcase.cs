namespace Korva.Content;

/// <summary>
/// Gallery views of the car path at work in the prison: a car parks, its prisoners are booked, eat, are treated,
/// sleep, are stamped and walk out. With no line built they go straight to the rooms of this path.
/// </summary>
internal sealed class CarPathShowcase : IContentPack
{
    private const string Host = "UI/Guide/GuideReleasePrison";

    public void AddTo(ResourceStore store)
    {
        View("car-parks", 15.5f, _ => SitePlan.CarParking + new Vector3(-3, 0, -2)).AddTo(store);
        View("booked", 30, p => p?.Position ?? new Vector3(0, 0, -14)).AddTo(store);
        View("canteen", 75, _ => new Vector3(-30, 0, -27)).AddTo(store);
        View("infirmary", 95, _ => new Vector3(-46, 0, -29)).AddTo(store);
        View("cells", 150, _ => new Vector3(-30, 0, -10)).AddTo(store);
        View("sleeping", 240, _ => new Vector3(-19, 0, -12)).AddTo(store);
        View("stamped", 300, _ => new Vector3(16, 0, -24)).AddTo(store);
        View("walks-out", 360, _ => new Vector3(16, 0, -16)).AddTo(store);
    }

    private static GalleryView View(string caption, float seconds, Func<Prisoner?, Vector3> look) => new(Host, caption)
    {
        Seconds = seconds,
        Open = () =>
        {
            Preferences prefs = Runtime.Current.Preferences;
            prefs.SetInt(GameGamePlayerPrefsKey.UserGuideComplete, 1);
            prefs.SetString(GameGamePlayerPrefsKey.Guide_first_Bool, "1");
            prefs.SetInt(GameGamePlayerPrefsKey.Guide_first_wait_forCell, 1);
            prefs.SetInt(GameGamePlayerPrefsKey.Guide_first_stage, 1);
            prefs.SetString(ServicePrefsKey.canCrator, "0");
            CarMgr.Instance?.SendCar();
            new SceneObject("ShowcaseCamera").Add(new ShowcaseCamera(look));
        },
    };

    /// <summary>Keeps the camera over what the view is about, at the usual height.</summary>
    private sealed class ShowcaseCamera(Func<Prisoner?, Vector3> look) : Behaviour
    {
        protected override void OnFrame()
        {
            Prisoner? first = PrisonerMgr.Instance?.inPrison.FirstOrDefault();
            CameraCtrl.Instance?.CameraOffset = HintFlight.Over(look(first));
        }
    }
}
