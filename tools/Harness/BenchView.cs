namespace Korva.Harness;

/// <summary>Points the play camera at the part of the site with the most to draw, zoomed out as far as the player can.</summary>
public static class BenchView
{
    /// <summary>World units between the places tried.</summary>
    private const float Step = 5;

    /// <summary>Moves the camera there and gives the place, in world units.</summary>
    public static Vector3 ZoomOutOverBusiest(GameRun run)
    {
        CameraCtrl control = CameraCtrl.Instance ?? throw new InvalidOperationException("The scene has no play camera.");
        Camera camera = control.m_Camera;
        camera.Size = control.maxSize;
        float height = control.CameraOffset.Y;
        Vector2 screen = camera.PixelSize;

        (Vector3 Place, long Triangles) best = (control.CameraOffset, -1);
        for (float x = control.xMin; x <= control.xMax; x += Step)
        {
            for (float z = control.zMin; z <= control.zMax; z += Step)
            {
                var place = new Vector3(x, height, z);
                camera.Object.Position = place;
                long triangles = TrianglesInView(camera, screen);
                if (triangles > best.Triangles)
                    best = (place, triangles);
            }
        }

        control.CameraOffset = best.Place;
        camera.Object.Position = best.Place;
        run.Frames(1);
        return best.Place;
    }

    /// <summary>Triangles of the meshes whose middles are on the screen: a cheap measure of what a place costs to draw.</summary>
    private static long TrianglesInView(Camera camera, Vector2 screen)
    {
        long triangles = 0;
        foreach (MeshView mesh in Roster<MeshView>.Current.Members)
        {
            Vector3 seen = camera.WorldToScreen(mesh.Object.Position);
            if (seen.Z > 0 && seen.X >= 0 && seen.Y >= 0 && seen.X <= screen.X && seen.Y <= screen.Y)
                triangles += mesh.Mesh.Data.Indices.Length is > 0 and int indices ? indices / 3 : mesh.Mesh.Data.Vertices.Length / 3;
        }

        return triangles;
    }
}
