global using NativeBody = Jitter2.Dynamics.RigidBody;
global using RigidBody = Wexlund.Platform.Physics.RigidBody;
