namespace Beltworks.Game;

/// <summary>The steps by which a supervisor starts the outside services.</summary>
public interface ISupervisorCore
{
    void init();

    void DeployPlatform();

    void DeployUsefullFunc();

    void DeployStatistical();
}

/// <summary>The base of a supervisor: a component whose node outlives every scene.</summary>
public class SDKSupervisor : Component, ISupervisorCore
{
    protected AndroidSDKMsgHandler _androidSDKMsgHandler = null!;

    public virtual void init() => Node.IsPersistent = true;

    public virtual void DeployPlatform() { }

    public virtual void DeployStatistical() { }

    public virtual void DeployUsefullFunc() { }
}
