namespace ReruLumora.Game.Core.StartUp;

/// <summary>The usual start-up system: a singleton that reports each phase through a flag, which an override sets when it is done.</summary>
public abstract class StartUpSystem : BaseController, IInitializer, ISingleton
{
    public bool isLoad;
    public bool inited;

    public virtual bool IsLoad => isLoad;

    public virtual bool IsInited => inited;

    public virtual void LoadData() => isLoad = true;

    public virtual void Initialize() => inited = true;

    public virtual void ReInitSetup() => isLoad = inited = false;
}
