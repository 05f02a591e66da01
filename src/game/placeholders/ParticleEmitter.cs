namespace Moltra.Ui;

// TODO: delete this file when the real type lands.
public class ParticleEmitter : Component;
