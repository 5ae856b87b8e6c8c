/*
 * Takes named events with their parameters, and tells whether it is initialized.
 */
namespace Millrace.Engine;

public interface ISocialEvents
{
    bool IsInitialized { get; }

    void AppEvent(string name, EventParameters parameters);
}
