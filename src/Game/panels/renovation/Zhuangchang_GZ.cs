namespace Korva.Game;

/// <summary>The full-window animation that covers the prison while a renovation rebuilds it.</summary>
public sealed class Zhuangchang_GZ : Behaviour
{
    public const string ResourcePath = "FX/Prefab/UI/fx_ui_zhuanchang_GZ";

    /// <summary>The clip for the languages other than English and simplified Chinese.</summary>
    public string aniName { get; init; } = "add2";

    /// <summary>Plays a clip of the animation once, by name.</summary>
    public required Action<string> sg { get; init; }

    /// <summary>The clip that was played.</summary>
    public string? Played { get; private set; }

    protected override void OnFirstFrame()
    {
        int language = (int)(Singles.Find<UIManager>()?.language ?? E_LANGUAGE_UDEFINE.ENGLISGH);
        Played = language switch
        {
            1 => "add",
            2 or 3 or 4 => aniName,
            _ => "add2",
        };
        sg(Played);
    }
}
