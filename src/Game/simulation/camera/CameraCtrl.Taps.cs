/*
 * Finds what a tap hit and opens it. CheckRaycastTouch, called by OneFinger for a short press
 * without a drag, casts a ray and gives the hit object to CheckHitTag. That looks the tag up in
 * RegularAreas, then in SpecialAreas, and leaves other tags to RouteFacility. Line areas reach
 * their manager by class name through LineManager, while facilities call a fixed manager, panel or
 * tip.
 */
using System.Collections.Frozen;

namespace Korva.Game;

/// <summary>What a tap on the world opens, by the tag of the tapped area.</summary>
public sealed partial class CameraCtrl
{
    public const string ClickSound = "buildAreaClick";

    /// <summary>A special line's area answers once more lines than this are built.</summary>
    private static readonly FrozenDictionary<string, (string Manager, int BuiltAbove)> SpecialAreas = new Dictionary<string, (string, int)>
    {
        // The bound itself is not enough: with 2 lines built SPL1 stays silent, and with 3 it
        // answers.
        ["SPL1"] = ("SpecProLine1Mgr", 2),
        ["SPL2"] = ("SpecProLine2Mgr", 5),
        ["SPL3"] = ("SpecProLine3Mgr", 8),
        ["SPL4"] = ("SpecProLine4Mgr", 10),
    }.ToFrozenDictionary();

    /// <summary>
    /// The values are compared with GetType().Name at run time, so renaming a manager class without
    /// changing its entry leaves the area clicking but opening nothing.
    /// </summary>
    private static readonly FrozenDictionary<string, string> RegularAreas = new Dictionary<string, string>
    {
        ["PL1"] = "ProLine1Mgr",
        ["PL2"] = "ProLine2Mgr",
        ["PL3"] = "ProLine3Mgr",
        ["PL4"] = "ProLine4Mgr",
        ["PL5"] = "ProLine5Mgr",
        ["PL6"] = "ProLine6Mgr",
        ["PL7"] = "ProLine7Mgr",
        ["PL8"] = "ProLine8Mgr",
        ["PL10"] = "ProLine10Mgr",
    }.ToFrozenDictionary();

    private void CheckRaycastTouch(Vector2 pixel)
    {
        // OneFinger tested the UI where the finger went down; this tests where it was lifted,
        // which can differ by up to TapSlop.
        if (HitTest.IsOverUi(pixel) || GameDataMgr.Instance.bInGuideUIStage)
            return;
        Log.Info("当前没有触摸在UI上");
        if (HitBox.Cast(m_Camera.RayThrough(pixel)) is { } hit)
            CheckHitTag(hit.Object);
    }

    /// <summary>Routes a tapped area by its tag.</summary>
    public void CheckHitTag(SceneObject hit)
    {
        // A dictionary lookup throws on a null key, so a missing tag is replaced before the
        // lookups.
        string tag = hit.Tag ?? "";
        bool complete = GuideManage.IsComplete;
        if (RegularAreas.TryGetValue(tag, out string? regular))
        {
            // The sound comes before the manager is looked up, so it plays even when LineManager
            // returns null and nothing opens.
            Click();
            LineManager(hit, regular)?.OnClickProLineArea();
        }
        else if (SpecialAreas.TryGetValue(tag, out (string Manager, int BuiltAbove) special))
        {
            // Leaves before Click, so an area that isn't available yet gives no sound either.
            if (PLDataMgr.Instance.GetPLData().m_productLineDic.Count <= special.BuiltAbove)
                return;
            Click();
            LineManager(hit, special.Manager)?.OnClickProLineArea();
        }
        else
        {
            RouteFacility(hit, tag, complete);
        }
    }

    private static void RouteFacility(SceneObject hit, string tag, bool complete)
    {
        // Cases guarded by complete fall through to default until the guide is complete, so those
        // tags then do nothing. Tips open without the click sound.
        switch (tag)
        {
            // Nothing happens when no Prisoner is found above the hit object, and this method
            // plays no click for it; the vending machine case works alike.
            case "Player":
                hit.FirstAbove<Prisoner>()?.ClickBubble();
                break;
            case "GateTag":
                Click();
                GateMgr.Instance.OnClickGateArea();
                break;
            case "CellTag":
                Click();
                CloakRoomMgr.instance.OnClickCellArea();
                break;
            case "VM":
                hit.FirstAbove<VendingMachine>()?.OnClick();
                break;
            case "JSXXS" when complete:
                Click();
                UIManager.Instance.ShowJailCanteenPanel();
                break;
            case "ABS" when complete:
                Click();
                UIManager.Instance.ShowMedicalRoomPanel();
                break;
            case "RoomKongBai" when complete:
                UIEffect.Instance.ShowGreenTip(Localization.Get("NewAddTipS_name4"));
                break;
            case "RoomYinXiao" or "OfficeTag":
                Click();
                UIManager.Instance.ShowPanel<BasePanel>("JailCenter", 1);
                break;
            case "RoomGaiZao":
                Click();
                UIManager.Instance.ShowPanel("RebuildPanel", E_UI_Layer.Mid);
                break;
            // The guarded case has to stand before the plain one with the same tag, which would
            // otherwise take every level. Level 0 shows the tip, level 1 opens the panel.
            case "RoomYanJiuSuo" when GameDataMgr.Instance.GetJailConstructLv() < 1:
                UIEffect.Instance.ShowGreenTip(Localization.Get("NewAddTipS_name3"));
                break;
            case "RoomYanJiuSuo":
                Click();
                UIManager.Instance.ShowPanel("PrisonResearch", E_UI_Layer.Mid);
                break;
            default:
                break;
        }
    }

    private static void Click() => AudioMgr.getInstance().PlaySound(ClickSound);

    /// <summary>The manager of the tapped area, or else the scene's manager of that class.</summary>
    private static BaseMgr? LineManager(SceneObject hit, string manager) =>
        hit.FirstAbove<BaseMgr>() is { } above && above.GetType().Name == manager
            ? above
            : GameCtrl.Instance?.baseMgrs.FirstOrDefault(candidate => candidate.Exists() && candidate.GetType().Name == manager);
}
