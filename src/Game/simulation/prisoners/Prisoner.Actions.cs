namespace Korva.Game;

/// <summary>The services that benches, stations and facilities ask of a prisoner: clothes, work flags, effects, agent switches.</summary>
public sealed partial class Prisoner
{
    public EventDefine saveEvent { get; private set; }

    public void AddPlayCount() => playCount++;

    public void ChangeCloth(Outfit cloth) => dresser.Wear(cloth);

    public void ChangeBathrobe() => ChangeCloth(bathrobe);

    public void SetClothesToInit() => ChangeCloth(customerClothes);

    public void PlayAction(string playMode) => animator.SetFlag(playMode, true);

    /// <summary>
    /// Clears the flag and notes the event. A walk-in prisoner sends nothing, since the job chooser hands it on; a
    /// prisoner who came by car sends the event to its dispatcher after the delay.
    /// </summary>
    public void StopAction(string playMode, float delayTime, EventDefine eventDefine)
    {
        animator.SetFlag(playMode, false);
        saveEvent = eventDefine;
        if (isCarPrisoner)
            ReportLater(delayTime, eventDefine);
    }

    /// <summary>Starts the work motion of a bench or station model, named by its resource path.</summary>
    public void PlayActionWithEffect(string PLName)
    {
        ps_start.Play();
        PlayAction(FuncUtil.GetActionNameByPLName(PLName));
    }

    public void StopActionWithEffect(string PLName, float delayTime, EventDefine eventDefine)
    {
        ps_end.Play();
        StopAction(FuncUtil.GetActionNameByPLName(PLName), delayTime, eventDefine);
    }

    public void PlayPSStart() => ps_start.Play();

    public void PlayPSEnd() => ps_end.Play();

    public void SetAgentSpeen(float speed) => agent.Speed = speed;

    public void SetAgentAcceleration(float acceleration) => agent.Acceleration = acceleration;

    public void SetNMAgent(bool enable) => agent.Enabled = enable;

    public void SetPrisonerColl(bool flag) => coll.Enabled = flag;
}
