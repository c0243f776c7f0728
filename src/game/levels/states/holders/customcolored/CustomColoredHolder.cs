/*
 * Carries the colour a holder is dedicated to, copied from a record, and reacts to nothing:
 * listening, updating and completing are all empty.
 */
using Newtonsoft.Json;

namespace _Project.Scripts;

/// <summary>Dedicates a holder to one colour for the whole level. It never completes.</summary>
public sealed class CustomColoredHolder : HolderState, IHolderColorSetter
{
    public CustomColoredHolder()
    {
    }

    public CustomColoredHolder(StateType type)
        : base(type)
    {
    }

    public CustomColoredHolder(Holder holder, CustomColoredHolder record)
        : base(holder, StateType.CustomColoredHolder) => ColorType = record.ColorType;

    public ColorType ColorType { get; set; }

    [JsonIgnore]
    public Sequence? FeedbackSequence { get; set; }

    public override void StartListening()
    {
    }

    public override void StopListening()
    {
    }

    public override void Update()
    {
    }

    /// <summary>
    /// Left empty so that a call to complete leaves the colour in force.
    /// </summary>
    public override void Complete()
    {
    }
}
