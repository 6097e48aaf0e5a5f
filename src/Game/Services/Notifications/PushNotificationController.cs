/*
 * Listens to the push service for tokens and messages, and logs what becomes of its tasks. OnStart
 * checks availability, hooks up both signals and then asks for the dev topic. Tokens land in
 * OnTokenReceived, which keeps the latest one.
 */
namespace ReruLumora.Game.Services.Notifications;

/// <summary>Connects to the push service and keeps its token.</summary>
public sealed class PushNotificationController : Component
{
    public IPushMessages? app;
    public string token = "";

    static IPushMessages Service => Providers.Current.Push;

    /// <summary>Answers whether the task succeeded.</summary>
    public static bool LogTaskCompletion(Task task, string operation)
    {
        if (task.IsCanceled)
        {
            Log.Error($"{operation} canceled.");
        }
        else if (task.Exception is { } faults)
        {
            Log.Error($"{operation} encounted an error.");
            // Flatten unpacks nested aggregates, so each underlying fault gets its own line, led
            // by its code if it is a PushException.
            foreach (var fault in faults.Flatten().InnerExceptions)
                Log.Error(fault is PushException { Code: var code } ? $"Error.{code}: {fault}" : $"{fault}");
        }
        else if (task.IsCompleted)
        {
            Log.Info($"{operation} completed");
        }

        // An unfinished task logs nothing above and answers false.
        return task.IsCompletedSuccessfully;
    }

    public void SubscribeToTopic(string topic)
    {
        if (CONST.IS_DEV_BUILD)
            StartRoutine(Report(Service.Subscribe(topic)));

        static IEnumerator<Wait> Report(Task task)
        {
            // The routine waits for the task, so the outcome is settled before it is logged.
            yield return Wait.Until(() => task.IsCompleted);
            LogTaskCompletion(task, "SubscribeAsync");
        }
    }

    public void OnTokenReceived(string received)
    {
        Log.Info("A push token arrived.");
        token = received;
    }

    public void OnMessageReceived(string sender) => Log.Info($"A push message arrived from {sender}.");

    protected override void OnStart()
    {
        Service.CheckDependencies(status =>
        {
            // With any other status app stays null, but the signals below are hooked up either
            // way.
            if (status == IPushMessages.Available)
                app = Service;
            else
                Log.Error($"The push service is not available: {status}");
        });
        Service.TokenReceived.Add(OnTokenReceived);
        Service.MessageReceived.Add(OnMessageReceived);
        SubscribeToTopic("dev");
        Log.Info("Push messaging is initialised.");
    }
}
