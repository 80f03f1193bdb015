namespace Tavik.Game.Sdk;

public sealed partial class BackendDimension
{
    /// <summary>A named text or number of a back-end event.</summary>
    public sealed class BackendParameter
    {
        public readonly string Name;
        public readonly long IntValue;
        public readonly string? StringValue;
        public readonly double DoubleValue;

        public BackendParameter(string name, string value) => (Name, StringValue) = (name, value);

        public BackendParameter(string name, long value) => (Name, IntValue) = (name, value);

        public BackendParameter(string name, double value) => (Name, DoubleValue) = (name, value);

        /// <summary>Null for a blank text or a zero, which are not sent.</summary>
        internal object? SentValue => this switch
        {
            _ when !string.IsNullOrWhiteSpace(StringValue) => StringValue,
            { IntValue: not 0 } => IntValue,
            { DoubleValue: not 0 } => DoubleValue,
            _ => null,
        };
    }
}
