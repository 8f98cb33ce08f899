using System.Collections;

namespace Gloam.Engine;

/// <summary>A component that can be switched on and off: the base of every game component.</summary>
public abstract partial class Behaviour : Component
{
    bool enabledFlag = true;

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            Lifecycle.EnabledChanged(this);
        }
    }

    internal override bool enabledSelf => enabledFlag;

    public bool isActiveAndEnabled => activeAndEnabled;

    /// <summary>Calls the named method after a delay of game time. A delay of 0 runs at the next pass of
    /// delayed calls, never at once.</summary>
    public void Invoke(string methodName, float time) => Scheduler.Schedule(this, methodName, time, -1f);

    /// <summary>Calls the named method after a delay, then every repeatRate seconds.</summary>
    public void InvokeRepeating(string methodName, float time, float repeatRate) => Scheduler.Schedule(this, methodName, time, repeatRate);

    public void CancelInvoke() => Scheduler.Cancel(this, null);

    public void CancelInvoke(string methodName) => Scheduler.Cancel(this, methodName);

    public bool IsInvoking() => Scheduler.IsPending(this, null);

    public bool IsInvoking(string methodName) => Scheduler.IsPending(this, methodName);

    /// <summary>Starts a timed routine; it runs at once up to its first wait. Refused on an inactive object.</summary>
    public Coroutine? StartCoroutine(IEnumerator routine) => Routines.Start(this, routine);

    public Coroutine? StartCoroutine(string methodName) => Routines.StartByName(this, methodName);

    public void StopCoroutine(Coroutine? routine) => Routines.Stop(routine);

    public void StopCoroutine(IEnumerator routine) => Routines.Stop(this, routine);

    public void StopAllCoroutines() => Routines.StopAll(this);
}
