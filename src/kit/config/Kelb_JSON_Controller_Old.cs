/*
 * Fetches the configuration on its own and stores it under the same file name that the base class
 * gives both controllers. The base class sets the address and the path before it runs CheckServer.
 */
namespace Mavrelle.Kit;

/// <summary>The earlier controller. It keeps the stored copy up to date, and hands its record to nobody.</summary>
public sealed class Kelb_JSON_Controller_Old : ConfigController
{
    const int Attempts = 2;
    const float TimeoutSeconds = 5;

    public static Kelb_JSON_Controller_Old? Instance => Live<Kelb_JSON_Controller_Old>.Instance;

    protected override void OnCreated() => Live<Kelb_JSON_Controller_Old>.Instance = this;

    protected override Routine CheckServer()
    {
        Log.Info("[Kelb] Initialization of Stellica API called");
        var text = default(string);
        // Stops at the first answer that has text. The second attempt is made only if the first
        // brought none.
        for (var attempt = 0; attempt < Attempts && text is null; attempt++)
        {
            var request = Game.Web.Get(aPI_Variables.apiUrl, TimeoutSeconds);
            while (!request.IsCompleted) yield return Wait.Frame;
            text = request.Result.Text;
        }
        aPI_Variables.apiText = text ?? "";
        // A missing answer and one that cannot be read as a configuration both end in FallBack,
        // which uses the stored record or stores the one in hand.
        if (Records.Read<Kelb_ConfigData>(text) is { } fetched) Adopt(fetched);
        else FallBack();
    }
}
