/*
 * Builds a gallery scene for each public static field of ParticleKit, found by reflection, and for
 * a few markers and bubbles. A new style therefore appears here without being listed, but a public
 * static field of another type would fail the cast. Show wraps each effect in the same slab and
 * worker, then registers the template and its GalleryView under one path.
 */
using System.Reflection;

namespace Korva.Content;

/// <summary>For the gallery: every particle style and marker, with a prisoner for scale.</summary>
internal sealed class EffectShowcase : IContentPack
{
    public void AddTo(ResourceStore store)
    {
        foreach (FieldInfo field in typeof(ParticleKit).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var style = (ParticleStyle)field.GetValue(null)!;
            // A looping style gets 1.2 lives, past its first full cycle; a single burst gets 0.4,
            // while its particles are still alive.
            Show(store, field.Name, style.Life * (style.Loops ? 1.2f : 0.4f), root => root.Emitting("Particles", new(0, 1.2f, 0), style));
        }

        Show(store, "Boost", 2, root => Markers.Boost(root, default, new(4)).Show());
        Show(store, "BuildIcon", 0.3f, root => Markers.BuildIcon(root, default).Show());
        Show(store, "Angry", 1, root => PrisonerFigure.AddTo(root, 1).Anger.Show());
        Show(store, "Bored", 1, root =>
        {
            ClipPlayer bubble = PrisonerFigure.AddTo(root, 3).Bubble;
            bubble.Object.Show();
            bubble.Play();
        });
    }

    private static void Show(ResourceStore store, string name, float seconds, Action<SceneObject> build)
    {
        string path = $"Showcase/Effects/{name}";
        store.AddTemplate(path, root =>
        {
            root.Draw(shape => shape.Slab(new(0, -0.2f, 0), new(4.5f, 0.2f, 4.5f), Paints.Iron));
            root.Worker(0, new(1.3f, 0, 1.5f), -50, Motions.Idle);
            build(root);
        });
        new GalleryView(path) { Seconds = seconds }.AddTo(store);
    }
}
