namespace Korva.Engine;

// Showing and hiding an object, and ending it, with what that means for the branch under it and its behaviours.
public sealed partial class SceneObject
{
    /// <summary>Shows or hides the object with everything under it.</summary>
    public SceneObject Show(bool shown = true)
    {
        if (shown != IsShown)
            RectIfAny?.DisturbSiblings();
        IsShown = shown;
        RefreshActive();
        return this;
    }

    public SceneObject Hide() => Show(false);

    /// <summary>Ends the object and everything under it when the frame ends.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        Runtime.Scene.DestroyLater(this);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = IsDoomed = true;
        IsActive = false;
        RectIfAny?.DisturbSiblings();
        if (Parent is not { IsDestroyed: true })
            Siblings.Remove(this);
        Runtime.Scene.Names.Remove(name, this);
        Runtime.Scene.Tags.Remove(tag, this);
        foreach (Behaviour behaviour in behaviours)
            behaviour.MarkDestroyed();
    }

    private void RefreshActive()
    {
        // The whole branch changes first, so that a callback sees the tree as it will be.
        if (SpreadActive() && !Runtime.Scene.IsBuilding)
            RefreshBehaviours();
    }

    private bool SpreadActive()
    {
        bool active = IsShown && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return false;

        IsActive = active;
        if (!active)
            TimesHidden++;
        foreach (SceneObject child in children)
            child.SpreadActive();
        return true;
    }

    private void RefreshBehaviours()
    {
        for (int i = 0; i < behaviours.Count; i++)
            behaviours[i].Refresh();

        for (int i = 0; i < children.Count; i++)
        {
            SceneObject child = children[i];
            if (child.IsShown)
                child.RefreshBehaviours();

            // A callback may have taken the child away, and the next one has moved up.
            if (child.Parent != this)
                i--;
        }
    }
}
