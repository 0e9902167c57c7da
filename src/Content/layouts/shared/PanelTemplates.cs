/*
 * Registers layout builders in a resource store under string paths, so a panel can be created by
 * name. The paths use each panel class's own PanelName, which keeps the registration and the class
 * in step.
 */
namespace Korva.Content;

/// <summary>The management panels, each at "UI/" and its name, and the finger of the task views.</summary>
internal sealed class PanelTemplates : IContentPack
{
    public void AddTo(ResourceStore store)
    {
        store.AddTemplate("UI/" + JailCenter.PanelName, CentreLayout.Build);
        store.AddTemplate("UI/" + GatePanel.PanelName, GateLayout.Build);
        store.AddTemplate("UI/" + CeilPanel.PanelName, CellLayout.Build);
        store.AddTemplate("UI/" + TaskPanel.PanelName, TaskLayout.Build);
        store.AddTemplate("UI/" + SetupPanel.PanelName, SetupLayout.Build);
        // InfoLayout also makes its caption keys from this name, adding "_title" and "_text".
        // Renaming the panel therefore moves its template path and its text keys together.
        store.AddTemplate("UI/" + MedicalRoomPanel.PanelName, root =>
            InfoLayout.Build(root, MedicalRoomPanel.PanelName, Icons.Medical, touch => new MedicalRoomPanel { touch = touch }));
        store.AddTemplate("UI/" + canteenPanel.PanelName, root =>
            InfoLayout.Build(root, canteenPanel.PanelName, Icons.Canteen, touch => new canteenPanel { touch = touch }));
        store.AddTemplate(TaskShouzhi.FingerPath, FingerLayout.Build);
    }
}
