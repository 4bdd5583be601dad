namespace Velmora.Support;

/// <summary>Lets a test listen in on the message bus.</summary>
public static class Eavesdropping
{
    extension(TestGame game)
    {
        /// <summary>Collects the arguments of every such message from now until the next restart.</summary>
        public List<object[]> Hear(SendType message)
        {
            List<object[]> heard = [];
            Send.RegisterMsg(message, heard.Add);
            return heard;
        }
    }
}
