namespace Korva.Content;

/// <summary>The facilities that other builders of the main scene wire to.</summary>
internal sealed record FacilityObjects(GateMgr Gates, CloakRoomMgr Cloakroom, GameCtrl Controller, CustomerManager Arrivals);
