using System.CommandLine;
using Velmora.Playtest;
using Velmora.Playtest.Scripts;

return Rig.Root("Plays the real Velmora Park on a stepped clock.", PlayVerb.Command()).Parse(args).Invoke();
