namespace Korva.Engine;

/// <summary>The usual tweens of an object. Times are seconds.</summary>
public static class Tweens
{
    /// <summary>Takes any number from where it stands when the tween begins to a target.</summary>
    public static ValueTween TweenNumber(this SceneObject owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new(owner, seconds, () =>
        {
            float from = get();
            return share => set(float.Lerp(from, to, share));
        });

    public static ValueTween TweenVector(this SceneObject owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(owner, seconds, () =>
        {
            Vector3 from = get();
            return share => set(Vector3.Lerp(from, to, share));
        });

    public static ValueTween MoveTo(this SceneObject target, Vector3 worldPosition, float seconds) =>
        target.TweenVector(() => target.Position, value => target.Position = value, worldPosition, seconds);

    public static ValueTween MoveLocalTo(this SceneObject target, Vector3 localPosition, float seconds) =>
        target.TweenVector(() => target.LocalPosition, value => target.LocalPosition = value, localPosition, seconds);

    public static ValueTween MoveLocalBy(this SceneObject target, Vector3 offset, float seconds) =>
        target.Displace(seconds, share => offset * share);

    public static ValueTween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        target.TweenVector(() => target.LocalScale, value => target.LocalScale = value, scale, seconds);

    public static ValueTween TurnLocalTo(this SceneObject target, Quaternion rotation, float seconds) =>
        new(target, seconds, () =>
        {
            Quaternion from = target.LocalRotation;
            return share => target.LocalRotation = Quaternion.Slerp(from, rotation, share);
        });

    /// <summary>Pokes out by an offset and comes back, once.</summary>
    public static ValueTween Punch(this SceneObject target, Vector3 offset, float seconds) =>
        target.Displace(seconds, share => offset * (4 * share * (1 - share))).Eased(Ease.Linear);

    /// <summary>Swings to either side of where it stands, dying away.</summary>
    public static ValueTween Shake(this SceneObject target, Vector3 strength, float seconds, int swings) =>
        target.Displace(seconds, share => strength * DyingWave(share, swings)).Eased(Ease.Linear);

    /// <summary>Squashes and stretches like jelly, dying away. A strength of 1 is a quarter of the size.</summary>
    public static ValueTween ShakeScale(this SceneObject target, float strength, float seconds, int swings) =>
        new ValueTween(target, seconds, () =>
        {
            Vector3 rest = target.LocalScale;
            return share => target.LocalScale = rest * (Vector3.One + (new Vector3(1, -1, 1) * strength / 4 * DyingWave(share, swings)));
        }).Eased(Ease.Linear);

    /// <summary>Stops every tween and sequence that the object owns.</summary>
    public static void StopTweens(this SceneObject owner) => owner.Runtime.Service<TweenPlayer>().StopAll(owner);

    private static ValueTween Displace(this SceneObject target, float seconds, Func<float, Vector3> offsetAt) =>
        new(target, seconds, () =>
        {
            Vector3 from = target.LocalPosition;
            return share => target.LocalPosition = from + offsetAt(share);
        })
        { IsRelative = true };

    private static float DyingWave(float share, int swings) => MathF.Sin(share * swings * MathF.PI) * (1 - share);
}
