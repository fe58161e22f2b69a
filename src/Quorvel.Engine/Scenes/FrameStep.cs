namespace Quorvel.Engine;

/// <summary>The per-frame steps of a component, each named after its method without the "On".</summary>
enum FrameStep { Update, Animate, Simulate, LateUpdate, Layout }
